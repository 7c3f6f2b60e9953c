namespace Grelmoth.Engine.Timelines;

/// <summary>While enabled, gives the camera on its node the view of a virtual camera, gliding from one to the next.</summary>
public sealed class CameraBrain : Component
{
    private Camera? camera;
    private CameraView blendFrom;
    private CameraView? liveView;
    private float blendLength;
    private float blendTime;

    // The camera's own field of view, kept from the first shot until the brain is switched off.
    private float? ownFieldOfView;

    /// <summary>The view being shown, or null while the brain leaves the camera alone.</summary>
    public VirtualCamera? Live { get; private set; }

    /// <summary>Goes over to a view, or with null leaves the camera where it is.</summary>
    public void Show(VirtualCamera? view, float blendSeconds = 0)
    {
        camera ??= Node.Require<Camera>();
        blendFrom = liveView is not null && blendTime >= blendLength
            ? liveView.Value
            : new CameraView(Node.Position, Node.Rotation, camera.FieldOfView);
        Live = view;
        liveView = null;
        blendLength = blendSeconds;
        blendTime = 0;
    }

    internal void Tick()
    {
        if (!Live.Exists())
        {
            return;
        }

        ownFieldOfView ??= camera!.FieldOfView;
        CameraView view = Live.View(ownFieldOfView.Value);
        if (liveView is { } trailing && Live.Damping > 0)
        {
            view = CameraView.Lerp(trailing, view, 1 - MathF.Exp(-Clock.Delta / Live.Damping));
        }

        liveView = view;
        blendTime += Clock.Delta;
        if (blendTime < blendLength)
        {
            view = CameraView.Lerp(blendFrom, view, Ease.InOutSine.At(blendTime / blendLength));
        }

        Node.Position = view.Position;
        Node.Rotation = view.Rotation;
        camera!.FieldOfView = view.FieldOfView;
    }

    protected override void OnEnabled() => CutScenes.Brains.Add(this);

    protected override void OnDisabled()
    {
        CutScenes.Brains.Remove(this);
        if (ownFieldOfView is { } fieldOfView)
        {
            camera!.FieldOfView = fieldOfView;
            ownFieldOfView = null;
        }
    }
}
