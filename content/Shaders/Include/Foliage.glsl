// What a tree's mesh and its billboard must agree on, or the change from one to the other would show.
#include "Include/SkyLight.glsl"
#include "Include/Weather.glsl"

// Leaves let light through, so the sun reaches round to the far side of a crown.
float leafFacing(float facing, float leafy) { return saturate(mix(facing, facing * 0.62 + 0.36, leafy)); }

// Snow lies on a tree's outer, lighter parts and leaves the depths of its crown green.
vec3 snowedTree(vec3 albedo, float cover) { return snowed(albedo, cover * saturate(albedo.g * 17.0 - 1.25) * 0.85); }
