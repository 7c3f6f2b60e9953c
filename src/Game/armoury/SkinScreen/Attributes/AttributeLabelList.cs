/*
 * Hands out pooled name-and-value lines: Add takes a line and shows it, Clear marks the active
 * lines as free and ticks the pool, and Release empties the pool after a Clear.
 */
namespace sarkol;

/// <summary>A list of name-and-value lines whose nodes are reused from one filling to the next.</summary>
public class AttributeLabelList(ABAsset labelAsset)
{
    private const int PoolCapacity = 10;

    private readonly ObjectPool<SkinAttributeLabel> attribute_pool_ = new(PoolCapacity);

    public int Count => attribute_pool_.activeCount;

    public SkinAttributeLabel Add(Node parent)
    {
        var label = attribute_pool_.GetOrCreate();
        // A reused label keeps the node and parent it was first created with.
        label.Create(labelAsset, parent);
        label.SetActive();
        return label;
    }

    public void Clear()
    {
        foreach (var label in attribute_pool_.activeList)
        {
            label.isUsing = false;
        }

        attribute_pool_.Tick(0);
    }

    public void Release()
    {
        Clear();
        attribute_pool_.Clear();
    }
}
