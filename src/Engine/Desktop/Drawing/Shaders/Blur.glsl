// Fills tiles of the soft shadows. Each sample falls between texels, and so averages four of them.
passed vec2 place;

#ifdef VERTEX
layout(location = 0) in vec4 corner;

void main() {
  place = corner.xy;
  gl_Position = vec4(place * 2.0 - 1.0, 0.0, 1.0);
}
#else
void main() {
  vec2 texel = 1.0 / vec2(textureSize(picture, 0));
  pixel = 0.25 * (
    texture(picture, place + texel * vec2(0.85, 0.85)) + texture(picture, place + texel * vec2(-0.85, 0.85)) +
    texture(picture, place + texel * vec2(-0.85, -0.85)) + texture(picture, place + texel * vec2(0.85, -0.85)));
}
#endif
