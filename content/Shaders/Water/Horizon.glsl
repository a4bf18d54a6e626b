// Water without end, in the fog's colour. It stands just in front of the sky, and so hides it.
#include "Include/Fog.glsl"

#ifdef VERTEX
void main()
{
    gl_Position = toClipAtInfinity(aPosition);
    gl_Position.z = gl_Position.w * 0.9995;
}
#endif

#ifdef FRAGMENT
void main() { oColor = vec4(uFogColor, 1.0); }
#endif
