#include frame
#ifdef VERTEX
#include instance

void main() { gl_Position = shadowProjection * vec4(place(vec4(position, 1.0)), 1.0); }
#else
void main() { }
#endif
