#ifndef VERTEX
// A fraction between 0 and 1 that differs from each pixel to the next, evenly spread, so that it shows no pattern.
float pixelNoise() { return fract(dot(gl_FragCoord.xy, vec2(0.7549, 0.5698))); }
#endif
