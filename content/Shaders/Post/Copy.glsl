#include "Include/Fullscreen.glsl"

#ifdef FRAGMENT
void main() { oColor = textureLod(uSource, vUv, 0.0); }
#endif
