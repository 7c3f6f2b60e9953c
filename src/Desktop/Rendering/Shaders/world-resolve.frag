// Copies a finished view to its target. Halving a supersampled one needs nothing but the texture's own filtering.
in vec2 vPlace;

uniform sampler2D picture;
uniform vec2 stride;
uniform float leastAlpha;

out vec4 result;

#ifdef SMOOTH
const vec3 luma = vec3(0.3, 0.59, 0.11);
const float highestMark = 0.6;

// The picture is as large as the target, so its pixels are fetched whole, which a software rasteriser does far faster.
vec4 pixel(ivec2 at, ivec2 last)
{
    return texelFetch(picture, clamp(at, ivec2(0), last), 0);
}

// Blurs along edges, and inks the pixels next to a nearer model, which has left a lower mark in the alpha channel.
// A mark of 0 is an effect, which neither takes ink nor gives it.
vec4 smoothed()
{
    ivec2 last = textureSize(picture, 0) - 1;
    ivec2 at = ivec2(vPlace / stride);
    vec4 middle = texelFetch(picture, at, 0);
    vec4 left = pixel(at - ivec2(1, 0), last);
    vec4 right = pixel(at + ivec2(1, 0), last);
    vec4 below = pixel(at - ivec2(0, 1), last);
    vec4 above = pixel(at + ivec2(0, 1), last);
    vec4 lumas = luma * mat4x3(left.rgb, right.rgb, below.rgb, above.rgb);
    vec2 slope = abs(vec2(lumas.x - lumas.y, lumas.z - lumas.w));
    vec3 along = mix(left.rgb + right.rgb, below.rgb + above.rgb, slope.x / (slope.x + slope.y + 1e-4)) * 0.5;
    vec3 color = mix(middle.rgb, along, smoothstep(0.03, 0.14, slope.x + slope.y) * 0.55);

    vec4 marks = vec4(left.a, right.a, below.a, above.a);
    vec4 nearer = step(marks, vec4(min(middle.a - 0.002, highestMark))) * step(0.002, marks);
    float ink = min(dot(nearer, vec4(0.75)), 0.92);
    return vec4(mix(color, vec3(0.106, 0.086, 0.22), ink), 1.0);
}
#endif

void main()
{
#if defined(SMOOTH)
    result = smoothed();
#elif defined(BLUR)
    result = texture(picture, vPlace) * 0.227
        + (texture(picture, vPlace + stride * 1.385) + texture(picture, vPlace - stride * 1.385)) * 0.316
        + (texture(picture, vPlace + stride * 3.231) + texture(picture, vPlace - stride * 3.231)) * 0.0705;
#else
    result = texture(picture, vPlace);
    result.a = max(result.a, leastAlpha);
#endif
}
