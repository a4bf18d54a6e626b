#pragma name "Particles/Standard Unlit"
// Raindrops under the built-in renderer.
#define OPACITY 0.45
#define NEAREST 1.5
#include "Include/Falling.glsl"
