#pragma name "TsqS/VFX/Tsq_VFX_SnowFall_Middle"
// The larger, fainter flakes that fill the distance.
#define OPACITY 2.2
#define NEAREST 7.0
#include "Include/Falling.glsl"
