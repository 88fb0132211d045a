VARYING vec2 texel;
VARYING vec4 paint;

#ifdef VERTEX
layout(location = 0) in vec2 position;
layout(location = 1) in vec2 uv;
layout(location = 2) in vec4 color;

uniform vec4 settings; // the window's size

void main()
{
    texel = uv;
    paint = color;
    gl_Position = vec4(position / settings.xy * 2.0 - 1.0, 0.0, 1.0);
}

#else
uniform sampler2D picture;

out vec4 result;

void main()
{
    vec4 color = texture(picture, texel);
#ifndef PREMULTIPLIED
    color.rgb *= color.a;
#endif
    result = color * vec4(paint.rgb * paint.a, paint.a);
}
#endif
