// Golden light, and stars that twinkle.
#include "effect.glsl"

#ifdef FRAGMENT
vec3 addStar(vec3 scene, Speck speck) {
    float size = (0.85 + 0.45 * sin(time * 3.0 + speck.luck.x * TURN)) * awayFromClient(speck.centre);
    vec2 arms = sqrt(abs(speck.point));
    float star = smoothstep(0.07, -0.03, arms.x + arms.y - sqrt(size) * 1.02) * step(0.01, size);
    float glow = max(0.0, size * 0.85 - length(speck.point));
    vec3 gold = mix(vec3(1.0, 0.78, 0.16), vec3(1.0), smoothstep(0.5, 0.05, length(speck.point)));
    return mix(lighten(scene, vec3(1.0, 0.92, 0.6) * min(glow * 1.3, 1.0)), gold, star);
}

vec3 paint(vec3 scene, vec2 point) {
    scene = mix(scene * vec3(1.04, 1.0, 0.92), scene * vec3(0.8, 0.56, 0.62) + vec3(0.12, 0.06, 0.0), vignette());
    return addStar(addStar(scene, scatter(point, 9.0, -0.02)), scatter(point, 3.7, -0.012));
}
#endif
