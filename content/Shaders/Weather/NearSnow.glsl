#pragma name "TsqS/VFX/Tsq_VFX_Snowfall_Close"
// The flakes round the camera.
#define OPACITY 3.0
#define NEAREST 0.7
#include "Include/Falling.glsl"
