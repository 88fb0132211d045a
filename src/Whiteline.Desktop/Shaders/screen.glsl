// What the passes that cover the whole screen share.
#ifdef VERTEX
// One triangle that covers the screen, made from nothing but the vertex number.
vec2 screenCorner() { return vec2(gl_VertexID == 1 ? 3.0 : -1.0, gl_VertexID == 2 ? 3.0 : -1.0); }
#else
// A fraction between 0 and 1 that differs from each pixel to the next, evenly spread, so that it shows no pattern.
float pixelNoise() { return fract(dot(gl_FragCoord.xy, vec2(0.7549, 0.5698))); }
#endif
