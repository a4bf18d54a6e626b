// Gathers a disc of samples at half size; BLEND then lays the result over the sharp picture.
#include "Include/Fullscreen.glsl"

uniform sampler2D uDepth;
uniform sampler2D uBlurred;
uniform vec3 uLens; // focus distance, blur at infinity, widest blur

#ifdef FRAGMENT
// The radius of the blur as a share of the picture's height; negative in front of the focus.
float blurAt(vec2 uv)
{
    return clamp(uLens.y * (1.0 - uLens.x / eyeDepth(textureLod(uDepth, uv, 0.0).r)), -uLens.z, uLens.z);
}

#ifdef BLEND
void main()
{
    vec4 blurred = textureLod(uBlurred, vUv, 0.0);
    float pixels = max(abs(blurAt(vUv)), blurred.a) * uSourceSize.y;
    oColor = vec4(mix(sourceAt(vUv), blurred.rgb, smoothstep(0.4, 2.0, pixels)), 1.0);
}
#else
const int SAMPLES = 20;
const float GOLDEN_ANGLE = 2.399963;

void main()
{
    float own = blurAt(vUv);
    float reach = clamp(abs(own) * 1.2, uLens.z * 0.25, uLens.z);
    vec4 total = vec4(sourceAt(vUv), 1.0);
    float spill = 0.0;
    for (int i = 0; i < SAMPLES; i++)
    {
        float radius = reach * sqrt((float(i) + 0.5) / float(SAMPLES));
        vec2 uv = vUv + vec2(cos(float(i) * GOLDEN_ANGLE) * uSourceSize.y * uSourceSize.z, sin(float(i) * GOLDEN_ANGLE)) * radius;

        // What is behind may not bleed over something sharper in front of it.
        float theirs = blurAt(uv);
        float size = theirs > own ? min(abs(theirs), abs(own)) : abs(theirs);
        float weight = saturate((size - radius) * uSourceSize.y * 0.5 + 0.5);
        total += vec4(min(sourceAt(uv), vec3(12.0)), 1.0) * weight;
        spill += max(-theirs, 0.0) * weight;
    }

    oColor = vec4(total.rgb / total.a, spill / float(SAMPLES));
}
#endif
#endif
