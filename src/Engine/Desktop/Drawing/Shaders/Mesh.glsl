// Lit at the vertices: facets are flat anyway, and it leaves the pixels next to nothing to do.
passed vec4 color;

#ifdef VERTEX
layout(location = 0) in vec4 position;
layout(location = 1) in vec4 normalAndAccent;
layout(location = 2) in vec4 ownColor;
layout(location = 3) in mat3x4 placement;
layout(location = 6) in vec4 tint;

uniform vec3 toSun;
uniform vec4 toCameraAndLit;
uniform vec3 sunColor;
uniform vec3 lightFromAbove;
uniform vec3 lightFromBelow;
uniform vec3 sheen;
uniform vec3 glintColor;

vec3 lit(vec3 surface, vec3 normal, float height) {
  vec3 toCamera = toCameraAndLit.xyz;
  vec3 light = mix(lightFromBelow, lightFromAbove, normal.y * 0.5 + 0.5);
  light += sunColor * max(dot(normal, toSun) * 0.85 + 0.15, 0.0);

  // Walls catch a little light from the camera, so that none is dull, and lose some at their foot.
  float upright = 1.0 - abs(normal.y);
  light += upright * upright * vec3(0.37, 0.36, 0.32) * max(dot(normal, toCamera), 0.0);
  light *= 1.0 - upright * 0.12 * clamp(1.0 - height * 2.5, 0.0, 1.0);

  float edgeOn = 1.0 - max(dot(normal, toCamera), 0.0);
  float glint = pow(max(dot(normal, normalize(toSun + toCamera)), 0.0), 24.0);
  return surface * light + sheen * (0.14 * edgeOn * edgeOn * edgeOn) + glintColor * (0.22 * glint);
}

void main() {
  vec3 world = position * placement;
  gl_Position = viewProjection * vec4(world, 1.0);

  // Dividing by the squared scale keeps normals true on a stretched model.
  vec4 squaredScale = placement[0] * placement[0] + placement[1] * placement[1] + placement[2] * placement[2];
  vec3 normal = normalize(vec4(normalAndAccent.xyz / max(squaredScale.xyz, 1e-8), 0.0) * placement);

  vec3 surface = ownColor.rgb * mix(vec3(1.0), tint.rgb, normalAndAccent.w);
  float alpha = ownColor.a * tint.a;
  color = vec4(min(mix(surface, lit(surface, normal, world.y), toCameraAndLit.w), 1.0) * alpha, alpha);
}
#else
void main() {
  pixel = color;
}
#endif
