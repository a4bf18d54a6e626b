// The sun and the ambient light alone. A shader that needs no more than this has no variants for shadows.
#include "Include/Fog.glsl"

uniform vec3 uToSun;
uniform vec3 uSunLight;
uniform vec3 uAmbientSky;
uniform vec3 uAmbientEquator;
uniform vec3 uAmbientGround;

vec3 ambientLight(vec3 normal)
{
    return mix(uAmbientEquator, normal.y > 0.0 ? uAmbientSky : uAmbientGround, abs(normal.y));
}

vec3 sunLight(vec3 normal) { return uSunLight * max(dot(normal, uToSun), 0.0); }
