// What every pass of one view shares; mirrors ViewUniforms.
layout(std140) uniform View
{
    mat4 worldToClip;
    mat4 worldToSceneryShadow;
    mat4 worldToModelShadow;
    vec4 eye;          // w: seconds, for moving patterns
    vec4 toSun;
    vec4 sun;
    vec4 skyLight;
    vec4 groundLight;
    vec4 rimLight;
    vec4 fogColor;
    vec4 fog;          // start, density, and the shadow maps' texel sizes in metres
};
