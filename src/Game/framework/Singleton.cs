namespace dravik;

/// <summary>Gives a class one instance, made on first use. First use must be on the main thread.</summary>
public class Singleton<T>
    where T : class, new()
{
    private static T? instance_;

    public static T instance => instance_ ??= new T();
}
