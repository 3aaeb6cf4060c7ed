/*
 * Ties the joints of each target model to the parts of that same model, and gives it a copy of the
 * source's ornament if there is one. Parts are matched by name alone and the first match wins, so
 * names should be unique within a model. A source part with no match is only logged.
 */
namespace FinToFur.Game.Creatures.Ragdolls;

/// <summary>An authoring aid: finishes models whose joints were copied from another, by pinning them to their own bones.</summary>
public sealed class RagdollCopypaster : Component
{
    private const string ORNAMENT_NAME = "Flamingo";

    internal SceneObject from = null!;
    internal List<SceneObject> tos = [];

    public void Copy()
    {
        var originals = Under(from.Transform).ToList();
        var ornament = originals.Find(static part => part.Name == ORNAMENT_NAME);
        foreach (var target in tos)
        {
            var parts = Under(target.Transform).ToList();
            foreach (var missing in originals.Where(original => Namesake(original) == null))
            {
                Log.Info($"Bone with name : {missing.Name}  not found");
            }

            foreach (var joint in target.GetAllInChildren<RagdollJoint>())
            {
                // The connection becomes null if the joint had none, or if the namesake is missing
                // or has no rigid body.
                joint.ConnectedBody = Namesake(joint.ConnectedBody?.Transform)?.SceneObject.Get<RigidBody>();
            }

            if (ornament != null && Namesake(ornament.Parent) is { } holder)
            {
                var copy = ornament.SceneObject.Instantiate(holder);
                copy.Name = ornament.Name;
                copy.Transform.LocalPosition = ornament.LocalPosition;
            }

            Transform? Namesake(Transform? original) => parts.Find(part => part.Name == original?.Name);
        }
    }

    /// <summary>
    /// Parents come before their children: A holding B and D, with C under B, gives A, B, C, D.
    /// </summary>
    private static IEnumerable<Transform> Under(Transform root) => root.Children.ToArray().SelectMany(Under).Prepend(root);
}
