// The vertex stage of a surface that needs only its position in the scene.
#include "Include/Common.glsl"

#ifdef VERTEX
out vec3 vPosition;

void main()
{
    vPosition = toScenePoint(aPosition);
    gl_Position = toClip(vPosition);
}
#endif

#ifdef FRAGMENT
in vec3 vPosition;
#endif
