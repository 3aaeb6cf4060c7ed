namespace FinToFur.Game.Core.Ticks;

/// <summary>A component that the <see cref="UpdateManager"/> ticks from its creation to its destruction, active or not.</summary>
public abstract class UpdatedObject : Component
{
    internal UpdateEnum updateType = UpdateEnum.Update;

    public virtual void UpdateObject(float deltaTime) { }

    public virtual void FixedUpdateObject(float fixedDeltaTime) { }

    protected override void Created() => AddCurrentObjectToUpdate();

    protected override void Destroyed() => RemoveCurrentObjectToUpdate();

    protected void AddCurrentObjectToUpdate() => UpdateManager.AddObject(this, updateType);

    protected void RemoveCurrentObjectToUpdate() => UpdateManager.RemoveObject(this, updateType);
}
