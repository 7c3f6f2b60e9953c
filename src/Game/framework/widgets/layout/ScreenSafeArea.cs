namespace dravik;

/// <summary>Tracks the part of the screen that notches and corners leave free, and announces its changes.</summary>
public sealed class ScreenSafeArea : Component
{
    /// <summary>The most that adapters are pushed in from the right and the top, as negative offsets.</summary>
    public Vector2 maxRightUpPad;
    public Vector2 maxLeftBottomPad;
    public Action? onSafeAreaChange;

    /// <summary>Ignores the screen; the E key then applies the test area.</summary>
    public bool isTest;
    public Rect testSafeArea;

    public static ScreenSafeArea instance { get; private set; } = null!;

    public Rect safeArea { get; private set; }

    public void ChangeSafeArea(Rect area)
    {
        safeArea = area;
        onSafeAreaChange?.Invoke();
    }

    public void Refresh() => ChangeSafeArea(safeArea);

    public void UseTestSafeArea() => ChangeSafeArea(testSafeArea);

    public void FillTestSafeArea() => testSafeArea = safeArea;

    protected override void OnCreated()
    {
        safeArea = Screen.SafeArea;
        if (instance.Exists())
        {
            Log.Error("single component can't have more than one instance");
        }
        else
        {
            instance = this;
        }
    }

    protected override void OnUpdate()
    {
        if (!isTest && Screen.SafeArea != safeArea)
        {
            ChangeSafeArea(Screen.SafeArea);
        }
        else if (isTest && Keyboard.WasPressed(Key.E))
        {
            UseTestSafeArea();
        }
    }
}
