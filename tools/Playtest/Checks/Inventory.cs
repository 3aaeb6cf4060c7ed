/*
 * Builds the content and walks the resulting objects to collect every piece of the rules found in
 * them. The constructor does all the work: it explores scenes, then resources, then static fields
 * of the content types, and finally the engine's prototypes. Explore turns a throwing recipe into
 * a failure; Visit sorts values by kind, and VisitTree and VisitFields lead back into it through
 * components and their fields. All of them share the set of seen objects, so Pieces, Failures and
 * TemplateCount are complete once the constructor returns.
 */
using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace FinToFur.Playtest.Checks;

/// <summary>Builds every scene, resource and template that can be reached, and lists the pieces of the rules that they hold.</summary>
internal sealed class Inventory
{
    private readonly Assembly rules;
    /// <summary>
    /// Compares by reference, so that two equal records are both visited, while a cycle of
    /// references still ends.
    /// </summary>
    private readonly HashSet<object> seen = new(ReferenceEqualityComparer.Instance);
    private readonly HashSet<Template> templates = [];
    private readonly HashSet<Assembly> recipes;

    /// <param name="contentTypes">Types whose static fields may hold templates that nothing else leads to.</param>
    public Inventory(Engine engine, Assembly rules, Type[] contentTypes)
    {
        this.rules = rules;
        recipes = [.. contentTypes.Select(type => type.Assembly)];
        foreach (var scene in engine.Settings.Catalog.Scenes)
        {
            Explore(scene.Name, () => scene.BuildRoots().ToList());
        }

        foreach (string path in engine.Settings.Catalog.ResourcePaths)
        {
            Explore(path, () => Resources.Load<object>(path));
        }

        // A static field of an open generic type has no value to read, and compiler-generated
        // classes are no content of their own.
        var holders = contentTypes.Where(type => !type.ContainsGenericParameters && !type.IsDefined(typeof(CompilerGeneratedAttribute)));
        foreach (var field in holders.SelectMany(Piece.FieldsOf).Where(field => field.IsStatic))
        {
            // Reading the field can run its type's static initializer, so it happens inside the
            // delegate, where Explore catches what that throws.
            Explore(field.DeclaringType!.Name, () => field.GetValue(null));
        }

        // The list grows while it is walked, as one prototype's recipe asks for another.
        for (int i = 0; i < engine.Assets.Prototypes.Count; i++)
        {
            Explore("Template", () => engine.Assets.Prototypes[i]);
        }
    }

    public List<Piece> Pieces { get; } = [];

    /// <summary>The recipes that threw.</summary>
    public List<string> Failures { get; } = [];

    public int TemplateCount => templates.Count;

    private void Explore(string origin, Func<object?> build)
    {
        // A failure ends the walk of this origin only; the pieces found before it stay listed, and
        // the next origin is still explored. GetBaseException digs out the innermost cause, such
        // as the one inside a TypeInitializationException.
        try
        {
            Visit(build(), origin, owner: null);
        }
        catch (Exception exception)
        {
            Failures.Add($"{origin} can't be built: {exception.GetBaseException()}");
        }
    }

    private void Visit(object? value, string place, SceneObject? owner)
    {
        // A component that a field refers to is visited with its own tree, where its place is known.
        if (value is null or string or Component or Array { Length: 0 } || !seen.Add(value))
        {
            return;
        }

        switch (value)
        {
            case Template template:
                Visit(template.Root, place, owner: null);
                break;
            case SceneObject node when node.Transform.Parent == null:
                VisitTree(node, $"{place}: {node.Name}");
                break;
            case IEnumerable items and (IList or IDictionary) when !IsPlainData(items):
                // Only the values of a dictionary are visited; its keys are not.
                foreach (object? item in items is IDictionary map ? map.Values : items)
                {
                    Visit(item, place, owner);
                }

                break;
            // The guard covers both assembly tests: objects of the rules and of the content are
            // opened, those of other assemblies are not. A SceneObject that has a parent ends here
            // unvisited, as its tree is walked from the root.
            case not (Enum or SceneObject) when value.GetType().Assembly == rules || recipes.Contains(value.GetType().Assembly):
                VisitFields(new Piece(value, place, owner));
                break;
        }
    }

    /// <summary>
    /// Spares the walk through arrays such as float[], whose items could hold no piece.
    /// GetElementType is null for a List, so a list of numbers is still walked.
    /// </summary>
    private static bool IsPlainData(IEnumerable items) => items.GetType().GetElementType() is { IsPrimitive: true };

    private void VisitTree(SceneObject node, string place)
    {
        if (node.Template is { } template)
        {
            templates.Add(template);
        }

        foreach (var component in node.Components.Where(component => component.GetType().Assembly == rules))
        {
            VisitFields(new Piece(component, $"{place}: {component.GetType().Name}", node));
        }

        foreach (var child in node.Transform.Children)
        {
            VisitTree(child.SceneObject, $"{place}/{child.Name}");
        }
    }

    private void VisitFields(Piece piece)
    {
        // A content object is not listed as a piece, but its fields are still followed, since they
        // may lead to pieces.
        if (piece.Value.GetType().Assembly == rules)
        {
            Pieces.Add(piece);
        }

        foreach (var field in piece.Fields.Where(field => !field.IsStatic))
        {
            // The owner is passed on, so a record inside a component is checked against the object
            // that carries the component.
            Visit(field.GetValue(piece.Value), $"{piece.Place}.{field.Name}", piece.Owner);
        }
    }
}
