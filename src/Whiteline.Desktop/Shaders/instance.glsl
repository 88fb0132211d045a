// One drawn copy of a mesh. The layout is that of MeshPass.SetInstance.

#ifdef VERTEX
layout(location = 0) in vec3 position;
#endif

uniform vec4 instance[8];

#define normalScale instance[3].xyz
#define vanishes instance[3].w // whether the copy melts into the sky
#define tint instance[4]
#define uvOffset instance[5].xy
#define glowAmount instance[5].z
#define reflectionTurn instance[5].w
#define lampsReaching int(instance[6].x) // how many of the frame's lamps reach the copy
#define lampPlaces int(instance[6].y) // which ones: three bits to a lamp's place among them, the first lowest
#define handover instance[7].xy // see DrawItem.Handover, and the share of it, the last before it, where the copy dissolves

vec3 place(vec4 local) { return vec3(dot(instance[0], local), dot(instance[1], local), dot(instance[2], local)); }
