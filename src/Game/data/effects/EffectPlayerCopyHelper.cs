namespace dravik;

/// <summary>An authoring aid that copies the effect slots of one model onto another.</summary>
public sealed class EffectPlayerCopyHelper : Component
{
    public bool isDeleteExist = true;
    public Node? copyFrom;

    /// <summary>The receiving model; this component's own node when none is set.</summary>
    public Node? copyTo;

    public void Copy()
    {
        Node target = copyTo ?? Node;
        if (isDeleteExist)
        {
            foreach (EffectPlayer old in target.GetAllInChildren<EffectPlayer>())
            {
                old.Destroy();
            }
        }

        if (copyFrom == null)
        {
            return;
        }

        EffectPlayer[] slots = [.. copyFrom.GetAllInChildren<EffectPlayer>()];
        foreach (EffectPlayer slot in slots)
        {
            slot.CopyTo(target.Add<EffectPlayer>());
        }

        Log.Info("copy complete, total copied " + slots.Length);
    }
}
