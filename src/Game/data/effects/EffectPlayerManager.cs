/*
 * Finds the slots on its own node at the first request and keeps them, so slots added later are
 * not seen. Where two share an id, the first one answers.
 */
namespace dravik;

/// <summary>Plays and stops the effect slots of its node by id.</summary>
public sealed class EffectPlayerManager : Component
{
    private EffectPlayer[]? effect_players_;

    public void PlayEffect(int id)
    {
        if (FindSlot(id) is not { } slot)
        {
            return;
        }

        slot.Play();
        // Runs after Play, so a slot that lists its own id would stop itself at once.
        foreach (int other in slot.mutexIDs)
        {
            StopEffect(other);
        }
    }

    public void StopEffect(int id) => FindSlot(id)?.Stop(isForever: false);

    public void StopEffectForever(int id) => FindSlot(id)?.Stop(isForever: true);

    private EffectPlayer? FindSlot(int id)
    {
        effect_players_ ??= [.. Node.GetAll<EffectPlayer>()];
        foreach (EffectPlayer slot in effect_players_)
        {
            if (slot.id == id)
            {
                return slot;
            }
        }

        return null;
    }
}
