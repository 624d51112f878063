// A frame of an old film: brown, a little scratched, between two rows of holes.
#include "effect.glsl"

#ifdef FRAGMENT
vec3 paint(vec3 scene, vec2 point) {
    float light = smoothstep(-0.1, 1.0, brightness(scene)) * (1.0 - 0.45 * vignette());
    vec3 film = mix(vec3(0.24, 0.13, 0.07), vec3(1.04, 0.93, 0.72), light);

    vec3 scratch = dice(vec2(floor(time * 3.0), 5.0));
    film += 0.14 * inside(abs(uv.x - scratch.x) - 0.0006, 1.0) * awayFromClient(point);
    film += (dice(floor(point * 360.0) + scratch.yz * 99.0).x - 0.5) * 0.05;

    vec2 hole = vec2(abs(fract(point.x * 11.0 + time * 0.4) - 0.5) / 11.0, abs(abs(point.y) - 0.462));
    vec3 strip = mix(vec3(0.17, 0.1, 0.08), vec3(1.0, 0.95, 0.82), inside(length(max(hole - vec2(0.016, 0.009), 0.0)) - 0.008, 1.0));
    return mix(film, strip, inside(0.424 - abs(point.y), 1.0));
}
#endif
