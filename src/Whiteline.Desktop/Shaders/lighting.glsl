// The light that reaches a spot of a mesh: sun, sky, ground and lamps.

struct Spot
{
    vec3 normal;
    vec3 bounce; // the line of sight, mirrored
    float gloss;
};

#ifdef SHADOWS
uniform sampler2DShadow shadowMap;

float sunlit()
{
  #ifdef SOFT_SHADOWS
    // Each look blends the tests of four texels, so two looks across the diagonal, a little over a texel apart, soften an
    // edge nearly as much as four round the spot would, and a software rasteriser spends a sixteenth less on a sunny frame.
    vec3 a = vec3(0.45, 0.45, 0.0) * shadowTexel;
    float lit = 0.5 * (texture(shadowMap, shadowPoint + a) + texture(shadowMap, shadowPoint - a));
  #else
    // The map is filtered, so one look already blends the tests of four texels. A second look, half a texel off, would
    // smooth the steps a little more, for a tenth of a software rasteriser's frame in a sunny city.
    float lit = texture(shadowMap, shadowPoint);
  #endif
    vec3 offCentre = abs(shadowPoint - 0.5);
    return mix(lit, 1.0, saturate(brightest(offCentre) * 12.0 - 5.0));
}
#else
float sunlit() { return 1.0; }
#endif

// A bright core with a long tail, tighter and stronger on glossier surfaces.
float highlight(Spot spot, vec3 toLight)
{
    float rough = 1.08 - spot.gloss;
    float width = rough * rough * 0.35;
    float lobe = width / (1.0 - min(dot(spot.bounce, toLight), 1.0) + width);
    return lobe * lobe * spot.gloss * 0.09 / (rough * rough + 0.02);
}

void addLamp(Lamp lamp, Spot spot, inout vec3 diffuse, inout vec3 highlights)
{
    vec3 toLamp = lamp.place.xyz - point;
    float rangeSquared = dot(toLamp, toLamp) + 1e-4;
    toLamp *= inversesqrt(rangeSquared);
    float reach = saturate(1.0 - rangeSquared * lamp.place.w);
    float strength = reach * saturate(lamp.beam.w - dot(toLamp, lamp.beam.xyz));
    strength *= strength;

    // Wrapped round, or a headlight would barely touch the road that it skims.
    float slant = dot(spot.normal, toLamp);
    strength *= saturate(slant * 4.0 + 0.75);
    diffuse += lamp.color.rgb * (strength * (0.45 + 0.55 * slant));
#ifdef GLOSSY
    highlights += lamp.color.rgb * (strength * highlight(spot, toLamp));
#endif
}

void gatherLight(Spot spot, out vec3 diffuse, out vec3 highlights)
{
    float slant = dot(spot.normal, sunDirection);
    vec3 sun = sunLight * sunlit();

    // The sky is brighter on the sun's side, which keeps shapes readable in the shade.
    diffuse = mix(groundLight, skyLight, spot.normal.y * 0.5 + 0.5) * (1.0 + 0.15 * slant) + sun * saturate(slant);
    highlights = sun * (highlight(spot, sunDirection) * saturate(slant * 4.0));

#ifdef LAMPS
    // A draw, or a run of a long one, pays for the lamps that reach it and for no others. A software rasteriser runs a loop
    // for a block of pixels at once until none of them wants more, so the test is at its foot: one at its head may cost a
    // pass more, with every pixel masked off.
    int lamp = 0, places = lampPlaces;
    do { addLamp(lamps[places & 7], spot, diffuse, highlights); places >>= 3; }
    while (++lamp < lampsReaching);
#endif
}

// What a glossy surface mirrors. Sharp lines in it are what make paint look polished.
vec3 surroundings(Spot spot, float turn)
{
    vec3 ray = spot.bounce;
    float sharpness = 2.0 + 22.0 * spot.gloss * spot.gloss * spot.gloss;
#ifdef STUDIO
    float above = saturate(ray.y * sharpness + 0.5);
    float ceilingStrips = saturate((0.1 - abs(abs(ray.x) - 0.36)) * sharpness + 0.4) * saturate((ray.y - 0.45) * sharpness);
    float wallStrips = saturate((0.055 - abs(ray.y - 0.24)) * sharpness + 0.3) * saturate(abs(ray.x) * 3.0 - 1.0);
    return mix(groundLight * 0.5, skyLight * (0.7 + ray.y), above) + vec3(4.6, 4.8, 5.2) * (ceilingStrips + 0.45 * wallStrips);
#else
    // A ridge of hills, so that the reflected horizon is not a ruled line.
    vec2 ridge = abs(fract((ray.z * 0.25 + turn) * vec2(5.0, 13.0)) - 0.5);
    float above = saturate((ray.y - dot(ridge, vec2(0.14, 0.06)) + 0.05) * sharpness + 0.5);
    float low = 1.0 - saturate(ray.y);
    vec3 sky = mix(squared(zenith) + skyLight * 0.5, squared(horizon) * 1.35, low * low * low);
    return mix(groundLight * (0.55 - 0.5 * ray.y), sky, above);
#endif
}
