// Ink along the edges and creases of what is opaque, blended over the picture.
#include "Include/Fullscreen.glsl"

uniform sampler2D uOpaqueDepth;
const vec3 INK = vec3(0.002, 0.003, 0.008);

#ifdef FRAGMENT
// Proportional to one over the distance, and so linear across any flat face.
float nearnessAt(vec2 uv) { return 1.0 - textureLod(uOpaqueDepth, uv, 0.0).r; }

void main()
{
    vec3 reach = vec3(uTargetSize.zw * max(round(uTargetSize.y / 720.0), 1.0), 0.0);
    float here = nearnessAt(vUv);
    float across = nearnessAt(vUv + reach.xz) + nearnessAt(vUv - reach.xz) - 2.0 * here;
    float along = nearnessAt(vUv + reach.zy) + nearnessAt(vUv - reach.zy) - 2.0 * here;
    float bend = (abs(across) + abs(along)) / (max(here, 1e-3) * reach.y);

    // A craft far off is so small that full ink would blot it out.
    float range = uClipPlanes.x / max(here + max(across, 0.0) + max(along, 0.0), 1e-6);
    oColor = vec4(INK, smoothstep(0.25, 0.9, bend) * mix(0.9, 0.3, smoothstep(15.0, 40.0, range)));
}
#endif
