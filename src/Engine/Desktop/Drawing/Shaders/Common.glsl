// Put before every shader.
#ifdef VERTEX
#define passed out

uniform mat4 viewProjection;
#else
#define passed in

uniform sampler2D picture;

out vec4 pixel;
#endif
