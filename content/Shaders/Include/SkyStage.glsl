// The vertex stage of a sky that is worked out for each pixel.
#include "Include/Common.glsl"

#ifdef VERTEX
out vec3 vDirection;

void main()
{
    vDirection = aPosition;
    gl_Position = toClipAtInfinity(aPosition);
}
#endif

#ifdef FRAGMENT
in vec3 vDirection;
#endif
