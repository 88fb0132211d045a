// Passes over a whole picture: the glare that the bloom is made from; the blur, of the bloom, the mirror's image and a
// defocused view; and the last one, which puts the 3D view in the window.

#include screen

VARYING vec2 uv;

#ifdef VERTEX
void main()
{
    uv = screenCorner() * 0.5 + 0.5;
    gl_Position = vec4(screenCorner(), 0.0, 1.0);
}

#else
uniform sampler2D picture;
uniform sampler2D bloom;
uniform vec4 settings;

#define stride settings.xy
#define speedBlur settings.z

out vec4 result;

vec4 at(vec2 place) { return textureLod(picture, place, 0.0); }

// Filtering a texel costs a software rasteriser about as much as the rest of this pass, and a picture the size of
// the window, or one tap of a blur, gains nothing from it.
#ifdef PIXEL_FOR_PIXEL
vec4 nearest(vec2 place) { return texelFetch(picture, ivec2(place * vec2(textureSize(picture, 0))), 0); }
#else
#define nearest at
#endif

#if defined(GLARE)
vec3 glare(vec2 offset)
{
    vec4 color = at(uv + offset * stride);
    return color.rgb * color.rgb * color.a;
}

void main() { result = vec4(0.25 * (glare(vec2(-1, -1)) + glare(vec2(1, -1)) + glare(vec2(-1, 1)) + glare(vec2(1, 1))), 1.0); }

#elif defined(BLUR)
void main()
{
    result = at(uv) * 0.227 + (at(uv + stride * 1.385) + at(uv - stride * 1.385)) * 0.316
           + (at(uv + stride * 3.231) + at(uv - stride * 3.231)) * 0.07;
}

#else
// Finds the direction of an edge from four neighbours and blends along it.
vec3 smoothEdges()
{
    const vec3 luma = vec3(0.3, 0.59, 0.11);
    vec3 a = at(uv + stride * vec2(-0.5, -0.5)).rgb, b = at(uv + stride * vec2(0.5, -0.5)).rgb;
    vec3 c = at(uv + stride * vec2(-0.5, 0.5)).rgb, d = at(uv + stride * vec2(0.5, 0.5)).rgb;
    float rising = dot(d - a, luma), falling = dot(c - b, luma);
    vec2 along = vec2(rising + falling, falling - rising);
    vec2 size = abs(along);
    float contrast = max(size.x, size.y) + 1e-4;

    // The flatter an edge, the longer its steps and the farther the blend must reach.
    along *= mix(1.35, 0.5, min(size.x, size.y) / contrast) / contrast * clamp(contrast * 20.0 - 0.6, 0.0, 1.0);
    vec3 blended = 0.5 * (at(uv + along * stride).rgb + at(uv - along * stride).rgb);
    return mix(blended, 0.25 * (a + b + c + d), 0.4 * clamp(contrast * 6.0 - 0.3, 0.0, 1.0));
}

void main()
{
#if defined(SMOOTH_EDGES)
    vec3 color = smoothEdges();
#else
    vec3 color = nearest(uv).rgb;
#endif
    vec2 outward = uv - 0.5;
    float rim = dot(outward, outward);
#ifdef SPEED_BLUR
    vec2 streak = outward * (speedBlur * 0.11 * max(rim - 0.03, 0.0));
    float jitter = pixelNoise();
    vec3 streaked = nearest(uv - streak * jitter).rgb + nearest(uv - streak * (1.0 + jitter)).rgb
        + nearest(uv - streak * (2.0 + jitter)).rgb;
    color = mix(color, streaked / 3.0, clamp((rim - 0.03) * 25.0, 0.0, 1.0) * min(speedBlur * 4.0, 1.0));
#endif
#ifdef BLOOM
    color += (1.0 - color) * textureLod(bloom, uv, 0.0).rgb * 1.5;
#endif
    result = vec4(color * (1.0 - 0.6 * rim * rim), 1.0);
}
#endif
#endif
