namespace sarkol;

/// <summary>A control clip that holds one node under another for as long as it lasts, once per load of its scene.</summary>
public sealed class TimelineChangeParentClip : Component, ITimelineControl
{
    public Node? from_;
    public Node? to_;
    public bool isIdentify = true;

    private Node? ori_parent_;

    public void OnClipStart()
    {
        if (from_.Exists() && to_.Exists())
        {
            ori_parent_ = from_.Parent;
            from_.MoveUnder(to_, isIdentify);
        }
    }

    public void OnClipStop()
    {
        if (from_.Exists() && to_.Exists())
        {
            from_.MoveUnder(ori_parent_, isIdentify);
            from_ = null;
            to_ = null;
        }
    }
}
