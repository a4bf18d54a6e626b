#pragma name "Legacy Shaders/Particles/Additive"
// Raindrops under the programmable pipeline.
#define OPACITY 0.45
#define NEAREST 1.5
#include "Include/Falling.glsl"
