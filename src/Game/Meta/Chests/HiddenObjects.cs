namespace FinToFur.Game.Meta.Chests;

/// <summary>The objects of the level that a room switches off while it is shown. Destroyed ones are forgotten.</summary>
public sealed class HiddenObjects
{
    private readonly List<SceneObject> objects = [];

    public void Add(SceneObject target)
    {
        objects.RemoveAll(known => !known.Exists());
        objects.Add(target);
    }

    public void Hide() => SetActive(false);

    public void Restore() => SetActive(true);

    private void SetActive(bool isActive)
    {
        foreach (var target in objects.Where(known => known.Exists()))
        {
            target.SetActive(isActive);
        }
    }
}
