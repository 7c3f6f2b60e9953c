namespace sarkol;

/// <summary>A control clip that moves a node to an attach point, where it stays until this component is switched off.</summary>
public sealed class TimelineAttachObjectClip : Component, ITimelineControl
{
    public AttachPointMap? map;
    public Node? attachObj;
    public string toParentKey = "";
    public bool isIdentify = true;

    private Node? ori_parent_;
    private Node? to_;

    public Timeline? timeline { get; private set; }

    public void SetTimeline(Timeline director) => timeline = director;

    public void OnClipStart()
    {
        to_ = map?.Get(toParentKey);
        if (attachObj.Exists() && to_ != null && attachObj.Parent != to_)
        {
            ori_parent_ = attachObj.Parent;
            attachObj.MoveUnder(to_, isIdentify);
        }
    }

    public void OnClipStop()
    {
    }

    public void Stop()
    {
        if (attachObj.Exists() && to_.Exists() && attachObj.Parent == to_)
        {
            attachObj.MoveUnder(ori_parent_, isIdentify);
        }

        to_ = null;
    }

    protected override void OnDisabled() => Stop();
}
