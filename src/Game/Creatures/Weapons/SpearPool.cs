namespace FinToFur.Game.Creatures.Weapons;

/// <summary>All the spears of one weapon, wherever they are. It makes another when none is waiting.</summary>
internal sealed class SpearPool(Ammo prefab, Transform home)
{
    private readonly List<Ammo> made = [];
    private readonly Queue<Ammo> waiting = [];
    private int madeCount;

    public void Fill(int count)
    {
        for (int i = 0; i < count; i++)
        {
            Put(Make());
        }
    }

    public Ammo Take()
    {
        var ammo = waiting.Count > 0 ? waiting.Dequeue() : Make();
        ammo.SceneObject.SetActive(true);
        return ammo;
    }

    public void Put(Ammo ammo)
    {
        waiting.Enqueue(ammo);
        ammo.SceneObject.SetActive(false);
    }

    public void DestroyAll()
    {
        ForgetLost();
        made.ForEach(static ammo => ammo.SceneObject.Destroy());
    }

    private Ammo Make()
    {
        var ammo = prefab.Instantiate(home);
        ammo.ResetAmmo();
        ammo.Name = $"{madeCount++}";
        ForgetLost();
        made.Add(ammo);
        return ammo;
    }

    /// <summary>A spear goes with whatever it sticks in when that is destroyed.</summary>
    private void ForgetLost() => made.RemoveAll(static ammo => !ammo.Exists());
}
