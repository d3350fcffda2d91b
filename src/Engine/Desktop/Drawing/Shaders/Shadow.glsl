// Slides every vertex down the sun's ray to the ground. The higher it was, the paler its shadow.
passed float depth;

#ifdef VERTEX
layout(location = 0) in vec4 position;
layout(location = 3) in mat3x4 placement;
layout(location = 6) in vec4 tint;

uniform vec3 toSun;

void main() {
  vec3 world = position * placement;
  float height = max(world.y, 0.0);
  vec2 onGround = world.xz - toSun.xz / toSun.y * height;
  gl_Position = viewProjection * vec4(onGround.x, 0.0, onGround.y, 1.0);
  depth = tint.a / (1.0 + 0.16 * height);
}
#else
void main() {
  pixel = vec4(depth);
}
#endif
