namespace dravik;

/// <summary>An authoring aid that makes every label below its node follow the language's font.</summary>
public sealed class AddLocalFontHelper : Component
{
    public void AddRecursive()
    {
        int count = 0;
        SceneNodeEx.ForEachChildren(Node, AddWhereMissing, isRecursive: true);
        Log.Info("finish! total add " + count);

        void AddWhereMissing(Node child)
        {
            if (child.Get<Label>() != null && child.Get<LocalFont>() == null)
            {
                child.Add<LocalFont>().isChangeImmediately = false;
                Log.Info(child.Name + " added");
                count++;
            }
        }
    }
}
