// What every 3D shader knows of the frame. The layout is that of FrameUniforms.
// Positions count from the camera. Colours are light, the square of what the screen shows, except for the zenith and
// the horizon: a gradient between them keeps its hue better when it is squared afterwards.

struct Lamp
{
    vec4 place; // position, 1 / range squared
    vec4 beam;  // direction and offset, scaled so that the dot product is 0 at the cone's edge
    vec4 color;
};

layout(std140) uniform Frame
{
    mat4 viewProjection;
    mat4 shadowProjection;
    vec3 sunDirection; float sunRadius;
    vec3 sunLight;     float shadowTexel;
    vec3 sunGlow;      float shadowOffset;
    vec3 skyLight;     float darkness;
    vec3 groundLight;  float wetness;
    vec3 zenith;       float stars;
    vec3 horizon;      float exposure;
    vec3 cloudColor;   float cloudCover;
    float fogStart;    float fogScale;  float backdropHaze; float cloudDrift;
    vec2 pixelSize;    vec2 cloudTurn;
    vec2 vanishing;    float leastAlpha; float coarseness; // things melt into the sky between the two depths of vanishing
    Lamp lamps[6];
};

float saturate(float value) { return clamp(value, 0.0, 1.0); }

vec3 squared(vec3 color) { return color * color; }

float brightest(vec3 color) { return max(color.r, max(color.g, color.b)); }

// The clear sky in a direction. Fog takes the same colour, so what is far away melts into it.
vec3 air(vec3 direction)
{
#ifdef STUDIO
    return squared(horizon);
#else
    float low = 1.0 - saturate(direction.y);
    low *= low * low;
    float halo = saturate(dot(direction, sunDirection));
    halo *= halo;
    halo *= halo;
    return squared(mix(zenith, horizon, low * low)) + sunGlow * (halo * halo * (0.25 + low));
#endif
}

// The curve of Atmosphere.FogAt.
float fogAt(float range)
{
    float depth = saturate((range - fogStart) * fogScale);
    return depth * (0.35 + 0.65 * depth);
}

// Leaves dark and middle tones alone. Highlights roll off along their own hue, and only the fiercest burn to white.
vec3 toneMap(vec3 light)
{
    const float knee = 0.6;
    float peak = max(brightest(light), knee);
    float excess = peak - knee;
    float rolled = knee + (1.0 - knee) * excess / (excess + 1.0 - knee);
    return mix(light * (rolled / peak), vec3(rolled), saturate(excess * 0.012) + saturate((light.r + light.g + light.b - peak) * 0.06 - 0.09) * 0.8);
}
