// The shape of the sea, as both of its faces see it. Every pattern repeats after 512 m of the world, which is all that
// _Tsq_WaterPattern keeps of the world's origin and of the wind's drift.
#include "Include/Fog.glsl"

uniform vec4 _Tsq_WaterPattern; // the origin in xy, the drift in zw
uniform sampler2D _NormalLayer0; // slopes in red and green
uniform sampler2D _NormalLayer1;
uniform float _NormalLayer0Scale;
uniform float _NormalLayer1Scale;
uniform float _NormalTile;       // repeats in 2048 m

const float PATTERN_PERIOD = 512.0;

vec2 patternAt(vec3 position) { return position.xz + _Tsq_WaterPattern.xy; }

#ifdef FRAGMENT
// Water is mostly seen at a slant, where the usual mip level would smooth it to glass.
vec2 slopeIn(sampler2D layer, vec2 uv) { return texture(layer, uv, -1.0).rg * 2.0 - 1.0; }

// The longer ripples outrun the short ones and lie askew to them, so that the two never settle into a pattern.
vec2 shortRipples(vec2 place)
{
    vec2 uv = (place - _Tsq_WaterPattern.zw) * (_NormalTile / 2048.0) + uTime * vec2(0.01, -0.02);
    return slopeIn(_NormalLayer0, uv) * _NormalLayer0Scale;
}

vec2 longRipples(vec2 place)
{
    const mat2 askew = mat2(2.0, 1.0, -1.0, 2.0);
    vec2 uv = askew * (place - _Tsq_WaterPattern.zw * 3.0) * (_NormalTile / 16384.0);
    return slopeIn(_NormalLayer1, uv) * askew * (_NormalLayer1Scale * 0.45);
}
#endif
