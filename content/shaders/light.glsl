// The toon light, for shaders that have included mesh.glsl.

vec3 lit(vec3 c, vec3 n) {
    float lambert = dot(n, lightDirection) * 0.5 + 0.5;
    float light = 0.55 * smoothstep(0.48, 0.66, lambert) + 0.45 * smoothstep(0.2, 1.0, lambert);

    // Grey shadows would turn yellow olive.
    return mix(c * mix(c, vec3(1.0), 0.72) * vec3(0.91, 0.78, 0.88), c * vec3(1.04, 1.02, 1.0), light);
}

vec3 rim(vec3 n, vec3 towardsEye) {
    float edge = 1.0 - max(dot(n, towardsEye), 0.0);
    edge *= edge;
    return vec3(1.0, 0.88, 0.9) * edge * edge * 0.3 * smoothstep(-0.5, 0.6, n.y);
}
