#include frame
#include instance

VARYING vec3 point;

// Without centroid, a multisampled sliver is shaded from outside itself, where these run wild and sparkle.
centroid VARYING vec3 facing;
centroid VARYING vec4 paint;
centroid VARYING float glow;
#ifdef GLOSSY
centroid VARYING vec3 shine; // gloss, metal, and how far the reflected skyline has turned
#endif
#ifdef TEXTURED
VARYING vec2 texel;
#endif
#ifdef SHADOWS
VARYING vec3 shadowPoint;
#endif
#if defined(FOG_BY_VERTEX) && !defined(BACKDROP)
VARYING vec4 haze; // the air's colour and how much of it lies between the eye and the point
#endif

#ifdef VERTEX
layout(location = 1) in vec4 normalAndCoat; // see PackedVertex
layout(location = 2) in vec4 color;
layout(location = 3) in vec4 finish; // gloss, metal, glow, night glow
layout(location = 4) in vec2 uv;

const float lampBrightness = 4.0;

void main()
{
    vec3 normal = normalAndCoat.xyz * (1023.0 / 511.0) - 1.0;
    point = place(vec4(position, 1.0));
    facing = place(vec4(normal * normalScale, 0.0));
    facing *= inversesqrt(dot(facing, facing) + 1e-20);
    paint = color * tint;
    paint.rgb *= paint.rgb;
    glow = lampBrightness * (finish.z * glowAmount + finish.w * darkness);

    // Printed artwork comes a little toward the eye, or it would sink into a body that has been thinned out.
    float coat = normalAndCoat.w * 3.0;
    gl_Position = viewProjection * vec4(point * (1.0 - coarseness * (coat + min(coat, 0.5))), 1.0);
#ifdef GLOSSY
    shine = vec3(finish.xy, fract(reflectionTurn));
#endif
#ifdef WET
    paint.rgb *= 1.0 - 0.5 * wetness;
#endif
#ifdef TEXTURED
    texel = uv + uvOffset;
#endif
#ifdef SHADOWS
    // Looking from a little off the surface keeps it from shadowing itself.
    vec3 lifted = point + facing * shadowOffset;
  #ifdef TWO_SIDED
    if (dot(facing, sunDirection) < 0.0) lifted = point - facing * shadowOffset;
  #endif
    shadowPoint = (shadowProjection * vec4(lifted, 1.0)).xyz * 0.5 + 0.5;
#endif
#ifdef BACKDROP
    gl_Position.z = gl_Position.w * 0.999 - 10.0; // No far plane.
#elif defined(FOG_BY_VERTEX)
    float range = length(point);
    haze = vec4(air(point / max(range, 1e-6)), fogAt(range));
#endif
}

#else
#include lighting
#include noise

uniform sampler2D picture;
uniform sampler2D mirrored;

out vec4 result;

void main()
{
#ifdef HANDOVER
    // A mesh and its stand-in each take a share of the pixels, the farther the more of them the stand-in's.
    if ((length(point) - abs(handover.x) * (1.0 - handover.y * pixelNoise())) * handover.x > 0.0) discard;
#endif
    vec4 base = paint;
    float grain = 0.5;
#ifdef TEXTURED
    vec4 sampled = texture(picture, texel);
    base *= vec4(squared(sampled.rgb), sampled.a);
    grain = sampled.g;
#endif

    float nearness = inversesqrt(dot(point, point));
    vec3 sight = point * nearness;
    vec3 light = base.rgb * glow;
    vec3 reflected = vec3(0.0);

#ifdef UNLIT
    light += base.rgb;
#else
    Spot spot;
    spot.normal = facing * inversesqrt(dot(facing, facing) + 1e-8);
  #ifdef TWO_SIDED
    if (!gl_FrontFacing) spot.normal = -spot.normal;
  #endif
    spot.bounce = reflect(sight, spot.normal);
    spot.gloss = 0.0;
  #ifdef GLOSSY
    spot.gloss = shine.x;
  #endif
  #ifdef WET
    spot.gloss = max(spot.gloss, wetness * saturate(spot.normal.y) * (1.05 - 0.4 * grain));
  #endif

    vec3 diffuse, highlights;
    gatherLight(spot, diffuse, highlights);

  #ifdef GLOSSY
    float edge = 1.0 - saturate(-dot(sight, spot.normal));
    float polish = spot.gloss * spot.gloss;
    float fresnel = polish * (0.055 + 0.6 * edge * edge * edge * edge);
    #ifdef MIRROR
    vec2 place = gl_FragCoord.xy * pixelSize;
      #ifdef WET
    place += (grain - 0.82) * vec2(0.025, 0.25) * (1.1 - edge); // The road's grain breaks the image up.
    fresnel = polish * (0.08 + 1.15 * edge * edge * edge);
      #else
    fresnel = polish * (0.22 + 0.6 * edge * edge);
      #endif
    vec4 image = texture(mirrored, place);
    vec3 seen = squared(image.rgb) * (1.0 + 3.0 * image.a);
    highlights *= 0.15;
    #else
    vec3 seen = surroundings(spot, shine.z);
    #endif
    vec3 metal = mix(diffuse * 0.75, seen, 0.35 + 0.6 * spot.gloss) + highlights * 2.0;
    light += base.rgb * mix(diffuse, metal, shine.y) * (1.0 - fresnel);
    reflected = seen * fresnel + highlights * (1.0 - shine.y);
  #else
    light += base.rgb * diffuse;
  #endif
#endif

#ifdef BACKDROP
    float fog = mix(1.0, backdropHaze, smoothstep(-0.005, 0.06, sight.y));
    vec3 hazeColor = air(sight);
#elif defined(FOG_BY_VERTEX)
    float fog = haze.a;
    vec3 hazeColor = haze.rgb;
#else
    float fog = fogAt(1.0 / nearness);
    vec3 hazeColor = air(sight);
#endif

#if defined(UNLIT)
    vec3 shown = light / max(1.0, brightest(light));
#elif defined(BLENDED)
    // A pane lets less through where it mirrors more.
    float cover = base.a + (1.0 - base.a) * saturate(brightest(reflected)) * saturate(base.a * 4.0);
    vec3 shown = toneMap((light + reflected / max(cover, 0.25)) * exposure);
    base.a = cover;
#else
    vec3 shown = toneMap((light + reflected) * exposure);
#endif

#if defined(ADDITIVE)
    result = vec4(sqrt(shown) * (base.a * (1.0 - fog)), 0.0);
#elif defined(BLENDED)
    result = vec4(sqrt(mix(shown, hazeColor, fog)) * base.a, base.a);
#else
    // Solid things have no use for alpha, so it tells the bloom what is too bright for the screen. A far one melts into
    // the sky instead, blended by how much of it is left. One program does both, as each costs the driver a megabyte or
    // two, unless the level can spare the memory for the time that the nearer ones then save.
    vec3 color = sqrt(mix(shown, hazeColor, fog));
    float glare = saturate(brightest(base.rgb * glow + reflected * 0.4) * 0.4 - 0.1) * (1.0 - fog);
  #ifdef NEAR
    result = vec4(color, max(glare, leastAlpha));
  #else
    float left = 1.0 - smoothstep(vanishing.x, vanishing.y, 1.0 / gl_FragCoord.w);
    result = mix(vec4(color, max(glare, leastAlpha)), vec4(color, 1.0) * left, vanishes);
  #endif
#endif
}
#endif
