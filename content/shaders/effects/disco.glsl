// The lights go down: coloured beams sweep the floor, and a mirror ball scatters its spots.
#include "effect.glsl"

#ifdef FRAGMENT
float beam(vec2 point, float x, float phase) {
    vec2 away = point - vec2(x, 0.62);
    float aim = -x * 0.9 + 0.4 * sin(time * 0.9 + phase);
    return smoothstep(0.2, 0.13, abs(away.x / -away.y - aim));
}

vec3 paint(vec3 scene, vec2 point) {
    float spotlight = smoothstep(0.5, 0.2, length(point * vec2(1.0, 0.55)));
    scene *= mix(vec3(0.36, 0.25, 0.56), vec3(1.0), spotlight);
    vec3 beams = beam(point, -0.55, 0.0) * vec3(1.0, 0.2, 0.65) + beam(point, 0.55, 2.0) * vec3(0.1, 0.8, 1.0);
    scene = lighten(scene, beams * (0.55 - 0.4 * spotlight));

    Speck spot = scatter(point.yx, 7.0, 0.1);
    vec3 colour = mix(hue(spot.luck.x + time * 0.1), vec3(1.0), 0.25);
    return lighten(scene, colour * smoothstep(1.0, 0.75, length(spot.point)) * 0.85 * awayFromClient(spot.centre.yx));
}
#endif
