out vec4 result;

void main()
{
    result = vec4(0.106, 0.086, 0.22, 1.0);
}
