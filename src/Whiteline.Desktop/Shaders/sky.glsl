#include frame
#include screen

VARYING vec3 ray;

#ifdef VERTEX
uniform vec4 lens[3]; // right and up, each as long as half the view is wide or high, then forward

void main()
{
    vec2 corner = screenCorner();
    ray = lens[0].xyz * corner.x + lens[1].xyz * corner.y + lens[2].xyz;
    gl_Position = vec4(corner, 1.0, 1.0);
}

#else
uniform sampler2D picture; // see CloudMap

out vec4 result;

float starlight(vec3 direction)
{
    vec3 grid = direction * 90.0;
    vec3 seed = fract(floor(grid) * vec3(0.1031, 0.1030, 0.0973));
    seed += dot(seed, seed.yxz + 33.33);
    seed = fract((seed.xxy + seed.yxx) * seed.zyx);
    vec3 offset = fract(grid) - 0.25 - 0.5 * seed;
    float magnitude = fract(seed.x * 37.0 + seed.y * 91.0);
    magnitude *= magnitude * magnitude;
    return saturate(1.0 - dot(offset, offset) * 40.0) * (magnitude * magnitude) * saturate(direction.y * 6.0);
}

void main()
{
    vec3 direction = normalize(ray);
    vec3 light = air(direction);

    vec3 offSun = (direction - sunDirection) / max(sunRadius, 1e-5);
    float fromSun = dot(offSun, offSun);
    float sun = (saturate((1.0 - fromSun) * 6.0) * 2.5 + 1.3 / (fromSun + 2.5)) * saturate(direction.y * 60.0);
    vec3 sunColor = sunLight / max(brightest(sunLight), 1e-3);
    light += sunColor * sun * (1.0 - 0.7 * darkness);
#ifdef STARS
    light += starlight(direction) * stars;
#endif

    vec2 overhead = direction.xz / (abs(direction.y) + 0.28);
    overhead = mat2(cloudTurn.x, cloudTurn.y, -cloudTurn.y, cloudTurn.x) * overhead;
    vec2 cloud = texture(picture, overhead * 0.24 + vec2(cloudDrift, 0.3)).rg;
    float thickness = cloud.r - 0.82 + cloudCover * 0.72;
    float cover = smoothstep(0.0, 0.1, thickness) * saturate(direction.y * 9.0 - 0.1);
    float lit = saturate(cloud.g * 1.2 + 0.25 - thickness * 1.1);
    vec3 shade = cloudColor * 0.38 + squared(mix(zenith, horizon, 0.7)) * 0.33;
    light = mix(light, mix(shade, cloudColor, lit) + sunColor * min(sun, 0.3), cover * 0.94);

    // A little noise, or the gradient shows bands.
    float dither = pixelNoise() - 0.5;
    result = vec4(sqrt(light) + dither / 255.0, saturate(sun * 0.4) * (1.0 - cover));
}
#endif
