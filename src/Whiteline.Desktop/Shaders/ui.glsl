VARYING vec2 texel;
VARYING vec4 paint;

// A box that is shaped here, pixel by pixel; see BoxLook. All but the point in it are the same at every corner.
VARYING vec3 inBox; // from its centre before any slant, and how far along the fill's gradient
flat VARYING vec4 box; // half its size, its corners' radius, half the width of its smooth edge; zero for a plain triangle
flat VARYING vec2 widths; // of the border and of the glow
flat VARYING vec4 fillEnd;
flat VARYING vec4 border;
flat VARYING vec4 glow;

#ifdef VERTEX
layout(location = 0) in vec2 position;
layout(location = 1) in vec2 uv;
layout(location = 2) in vec4 color;
layout(location = 3) in vec3 boxPoint;
layout(location = 4) in vec4 boxSize;
layout(location = 5) in vec2 boxWidths;
layout(location = 6) in vec4 boxFillEnd;
layout(location = 7) in vec4 boxBorder;
layout(location = 8) in vec4 boxGlow;

uniform vec4 settings; // the window's size

void main()
{
    texel = uv;
    paint = color;
    inBox = boxPoint;
    box = boxSize;
    widths = boxWidths;
    fillEnd = boxFillEnd;
    border = boxBorder;
    glow = boxGlow;
    gl_Position = vec4(position / settings.xy * 2.0 - 1.0, 0.0, 1.0);
}

#else
uniform sampler2D picture;

out vec4 result;

float saturate(float value) { return clamp(value, 0.0, 1.0); }

vec4 covering(vec4 color, float cover) { return vec4(color.rgb, 1.0) * (color.a * cover); }

vec4 over(vec4 top, vec4 under) { return top + under * (1.0 - top.a); }

vec4 shapedBox()
{
    // How far the pixel lies outside the rounded box, negative within it.
    vec2 beyond = abs(inBox.xy) - box.xy + box.z;
    float away = length(max(beyond, 0.0)) + min(max(beyond.x, beyond.y), 0.0) - box.z;
    float edge = box.w;
    float inside = saturate((edge - away) / (2.0 * edge));

    // The glow starts at the edge, under the outer half of the fill's, and fades to three tenths by 0.4 of its width.
    float across = away / max(widths.y, 1e-6);
    float halo = away < 0.0 ? 0.0 : across < 0.4 ? mix(1.0, 0.3, across / 0.4) : 0.3 * saturate((1.0 - across) / 0.6);

    // The border runs in from the outer edge, smooth on both sides, and is never thinner than the edge itself.
    float innerEdge = -max(widths.x, 2.0 * edge);
    float rim = min(saturate((away - innerEdge + edge) / (2.0 * edge)), inside);

    vec4 shaded = over(covering(mix(paint, fillEnd, saturate(inBox.z)), inside), covering(glow, halo));
    return over(covering(border, rim), shaded);
}

void main()
{
    if (box.x > 0.0)
    {
        result = shapedBox();
        return;
    }

    vec4 color = texture(picture, texel);
#ifndef PREMULTIPLIED
    color.rgb *= color.a;
#endif
    result = color * vec4(paint.rgb * paint.a, paint.a);
}
#endif
