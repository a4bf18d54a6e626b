// What a tree's mesh and its billboard must agree on, or the change from one to the other would show.
#include "Include/Lighting.glsl"
#include "Include/Weather.glsl"

// Leaves let light through, so the sun reaches round to the far side of a crown.
float leafFacing(float facing, float leafy) { return saturate(mix(facing, facing * 0.62 + 0.36, leafy)); }

// Snow lies on the tops of boughs and leaves their undersides dark.
float snowOnBoughs(float height, float normalY) { return snowCover(height, 1.0) * saturate(normalY * 1.7 - 0.2) * 0.85; }
