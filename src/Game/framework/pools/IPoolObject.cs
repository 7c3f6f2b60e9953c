namespace dravik;

/// <summary>An item of an <see cref="ObjectPool{T}"/>, which ends its own use by clearing <see cref="isUsing"/>.</summary>
public interface IPoolObject
{
    bool isUsing { get; set; }

    void Tick(float dt);

    void OnRecycle();

    void OnDestroy();
}
