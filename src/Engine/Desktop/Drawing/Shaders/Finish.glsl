// Fills tiles of a finished picture. The field's alpha is the share of a sample that no shadow falls on.
passed vec2 place;
passed vec2 texel;

#ifdef VERTEX
layout(location = 0) in vec4 corner;

uniform vec3 sizeAndUp; // The field's size in pixels, and -1 to turn it upside down.

void main() {
  place = corner.xy;
  texel = place * sizeAndUp.xy;
  gl_Position = vec4((place * 2.0 - 1.0) * vec2(1.0, sizeAndUp.z), 0.0, 1.0);
}
#else
#if SAMPLES > 1
uniform sampler2DMS field;
#else
uniform sampler2D field;
#endif
uniform vec3 shadowColor;

void main() {
  vec3 onGround = mix(vec3(1.0), shadowColor, texture(picture, place).r);
  vec3 sum = vec3(0.0);
  for (int i = 0; i < SAMPLES; i++) {
    vec4 one = texelFetch(field, ivec2(texel), i);
    sum += one.rgb * mix(onGround, vec3(1.0), one.a);
  }
  pixel = vec4(sum / float(SAMPLES), 1.0);
}
#endif
