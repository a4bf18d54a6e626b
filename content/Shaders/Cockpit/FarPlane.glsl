// Covers the picture at the far plane, for a material that writes depth alone.
#include "Include/Fullscreen.glsl"

#ifdef FRAGMENT
void main() { oColor = vec4(0.0); }
#endif
