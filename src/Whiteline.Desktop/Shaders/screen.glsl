// What the passes that cover the whole screen share.
#ifdef VERTEX
// One triangle that covers the screen, made from nothing but the vertex number.
vec2 screenCorner() { return vec2(gl_VertexID == 1 ? 3.0 : -1.0, gl_VertexID == 2 ? 3.0 : -1.0); }
#endif

#include noise
