in vec2 atlasUv;
in vec4 tint;
flat in float greyness;

uniform sampler2D atlas;

out vec4 result;

// A cool grey sits better among the indigo panels than a neutral one.
const vec3 GreyHue = vec3(0.88, 0.91, 1.0);
const vec3 Luminance = vec3(0.3, 0.59, 0.11);

void main()
{
    vec4 color = texture(atlas, atlasUv) * tint;
    result = vec4(mix(color.rgb, dot(color.rgb, Luminance) * GreyHue, greyness), color.a);
}
