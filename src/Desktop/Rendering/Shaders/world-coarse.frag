in vec3 vInShade;
in vec3 vInSun;
in vec3 vShadow;

uniform sampler2DShadow sceneryShadow;
uniform float mark;

out vec4 result;

void main()
{
    result = vec4(mix(vInShade, vInSun, texture(sceneryShadow, vShadow)), mark);
}
