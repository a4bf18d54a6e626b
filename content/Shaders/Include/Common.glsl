// What every shader of the scene starts from. The renderer feeds the uniforms that begin with "u".

uniform mat4 uViewProjection;
uniform mat4 uInverseViewProjection;
uniform mat4 uView;
uniform vec3 uEye;
uniform vec2 uClipPlanes; // near, far
uniform vec4 uTargetSize; // width, height, and their inverses
uniform float uTime;      // scaled seconds

const float PI = 3.14159265;

float saturate(float value) { return clamp(value, 0.0, 1.0); }

float luminance(vec3 color) { return dot(color, vec3(0.2126, 0.7152, 0.0722)); }

// A number from 0 to 1 that is the same all over one unit cube of space, and another in the next.
float cellChance(vec3 place) { return fract(sin(dot(floor(place), vec3(12.99, 78.23, 37.72))) * 43758.55); }

// A cubic that stays within half a percent of the sRGB curve.
vec3 toLinear(vec3 srgb) { return srgb * (srgb * (srgb * 0.305306 + 0.682171) + 0.012523); }

// Metres ahead of the camera, from a value in a depth texture.
float eyeDepth(float depth)
{
    return uClipPlanes.x * uClipPlanes.y / (uClipPlanes.y - depth * (uClipPlanes.y - uClipPlanes.x));
}

vec3 scenePositionAt(vec2 screenUv, float depth)
{
    vec4 position = uInverseViewProjection * vec4(vec3(screenUv, depth) * 2.0 - 1.0, 1.0);
    return position.xyz / position.w;
}

#ifdef VERTEX
layout(location = 0) in vec3 aPosition;
layout(location = 1) in vec3 aNormal;
layout(location = 2) in vec2 aUv;
layout(location = 3) in vec4 aColor; // sRGB
layout(location = 4) in vec4 iRowX;
layout(location = 5) in vec4 iRowY;
layout(location = 6) in vec4 iRowZ;
layout(location = 7) in vec4 iTint;  // linear

vec3 instanceOrigin() { return vec3(iRowX.w, iRowY.w, iRowZ.w); }

vec3 toSceneVector(vec3 local) { return vec3(dot(iRowX.xyz, local), dot(iRowY.xyz, local), dot(iRowZ.xyz, local)); }

vec3 toScenePoint(vec3 local) { return toSceneVector(local) + instanceOrigin(); }

// Dividing by the squared scale keeps a normal upright on an unevenly scaled object.
vec3 toSceneNormal(vec3 normal)
{
    return normalize(toSceneVector(normal / (iRowX.xyz * iRowX.xyz + iRowY.xyz * iRowY.xyz + iRowZ.xyz * iRowZ.xyz)));
}

vec4 vertexColor() { return vec4(toLinear(aColor.rgb), aColor.a) * iTint; }

vec4 toClip(vec3 scenePosition) { return uViewProjection * vec4(scenePosition, 1.0); }

// For the sky: a direction from the camera, a hair inside the far plane.
vec4 toClipAtInfinity(vec3 direction)
{
    vec4 clip = uViewProjection * vec4(direction, 0.0);
    return vec4(clip.xy, clip.w * 0.9999998, clip.w);
}
#endif

#ifdef FRAGMENT
layout(location = 0) out vec4 oColor;

vec2 screenUv() { return gl_FragCoord.xy * uTargetSize.zw; }
#endif
