// Lengths are in half widths of the ribbon.
passed vec4 place; // Along the segment, across it, the segment's length, and the bleach.
flat passed vec4 pattern; // The chevrons' phase, spacing and direction, and the width of the hem.
passed vec4 color;

#ifdef VERTEX
layout(location = 0) in vec4 position;
layout(location = 1) in vec4 ownPlace;
layout(location = 2) in vec4 ownPattern;
layout(location = 3) in vec4 ownColor;

void main() {
  gl_Position = viewProjection * position;
  place = ownPlace;
  pattern = ownPattern;
  color = ownColor;
}
#else
// How much of this pixel has a value below the limit.
float below(float value, float limit, float pixelSize) {
  return clamp((limit - value) / pixelSize, 0.0, 1.0);
}

void main() {
  float pixelSize = length(fwidth(place.xy)) * 0.7;
  float fromMiddle = length(vec2(place.x - clamp(place.x, 0.0, place.z), place.y));
  float insideHem = below(fromMiddle, 1.0 - pattern.w, pixelSize);

  float run = (place.x + pattern.x) * pattern.z + abs(place.y) * 0.9;
  float fromChevron = abs(mod(run, pattern.y) - pattern.y * 0.5);
  float chevron = abs(pattern.z) * below(fromChevron, 0.42, pixelSize * 1.4) * insideHem;

  float whiteness = place.w > 0.0 ? place.w * (insideHem - chevron) : chevron * 0.62;
  vec3 cloth = mix(color.rgb * mix(0.72 + 0.28 * place.w, 1.0, insideHem), vec3(1.0, 0.98, 0.94), whiteness);
  pixel = vec4(cloth, 1.0) * (color.a * below(fromMiddle, 1.0, pixelSize));
}
#endif
