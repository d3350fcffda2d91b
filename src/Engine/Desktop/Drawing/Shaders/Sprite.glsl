passed vec2 texel;
flat passed vec4 tint;

#ifdef VERTEX
layout(location = 0) in vec4 position;
layout(location = 1) in vec4 ownTexel;
layout(location = 2) in vec4 ownTint;

void main() {
  gl_Position = viewProjection * position;
  texel = ownTexel.xy;
  tint = ownTint;
}
#else
void main() {
  pixel = texture(picture, texel) * tint;
}
#endif
