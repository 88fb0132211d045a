#include frame

VARYING vec2 texel;
VARYING vec4 paint;

#ifdef VERTEX
layout(location = 0) in vec4 position; // from the eye, and the rung's weight
layout(location = 1) in vec2 uv;
layout(location = 2) in vec4 color; // premultiplied, so that an alpha of 0 adds light

void main()
{
    texel = uv;
    paint = color * (1.0 - fogAt(length(position.xyz)));
    gl_Position = viewProjection * vec4(position.xyz, 1.0) * position.w;
}

#else
uniform sampler2D picture;

out vec4 result;

void main() { result = texture(picture, texel) * paint; }
#endif
