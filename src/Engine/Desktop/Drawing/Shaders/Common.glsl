// Put before every shader.
#ifdef VERTEX
#define passed out

uniform mat4 viewProjection;
#else
#define passed in

uniform sampler2D picture;
uniform vec4 shadowArea; // The screen's corner in pixels, and one over its size.
uniform vec3 shadowColor;

out vec4 pixel;

// For shaders whose picture is that of the shadows.
vec3 inShadow(vec3 color) {
  float depth = texture(picture, (gl_FragCoord.xy - shadowArea.xy) * shadowArea.zw).r;
  return color * mix(vec3(1.0), shadowColor, depth);
}
#endif
