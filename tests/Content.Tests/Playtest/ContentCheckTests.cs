/*
 * Feeds one small scene to the content checks, with faults put in through a callback. ProblemsWith
 * builds the catalog, takes an inventory of it and joins the findings of three checks; Creature
 * supplies a fish that has no faults until the callback changes it. Biter, Meal and Spare exist
 * only to carry the fields and names that the checks look at.
 */
using FinToFur.Playtest.Checks;

namespace FinToFur.Content.Tests.Playtest;

/// <summary>The check, turned on rules and content that are faulty on purpose.</summary>
public sealed class ContentCheckTests
{
    private static readonly Type[] Rules = [typeof(Biter), typeof(Spare)];

    [Fact]
    public void Sound_content_passes()
    {
        Assert.Empty(ProblemsWith(_ => { }));
    }

    [Fact]
    public void Unset_references_are_found_in_components_records_lists_and_further_templates()
    {
        // Reached only through the field of another creature, so its problem is reported under the
        // template's name and not under the scene.
        var young = new Template<Biter>(() => Creature("Young", biter => biter.jaw = null!));

        string[] problems = ProblemsWith(biter =>
        {
            // Gives two findings: the null entry counts as meals not being set, and the first meal
            // lacks its plate. The message does not say which entry it was.
            biter.meals = [new Meal(), null!];
            biter.young = young;
        });

        Assert.Equal(
            ["Sea: Fish: Biter.meals is not set.", "Sea: Fish: Biter.meals.plate is not set.", "Template: Young: Biter.jaw is not set."],
            problems);
    }

    [Fact]
    public void Names_that_lead_nowhere_are_found()
    {
        string[] problems = ProblemsWith(biter =>
        {
            biter.paths = ["Food/Fry", "Food/Fyr"];
            biter.key = "nonsense";
            // The new controller has no parameters and its clip has no events, so both Bite and
            // Snap lead nowhere. With the misspelt path and the unknown key that makes four names.
            biter.Get<Animator>()!.Controller = new([], [new("Swim", new Clip("Swim", 1))], []);
        });

        // Takes the text between the first pair of quotes in each message. Ordinal order puts
        // capitals first, which is why "nonsense" comes last.
        var names = problems.Select(problem => problem.Split('"')[1]).Order(StringComparer.Ordinal);
        Assert.Equal(["Bite", "Food/Fyr", "Snap", "nonsense"], names);
    }

    [Fact]
    public void A_recipe_that_throws_is_a_problem()
    {
        Assert.Contains("no clay", Assert.Single(ProblemsWith(_ => throw new InvalidOperationException("no clay"))));
    }

    [Fact]
    public void An_unused_component_needs_an_excuse_and_a_used_one_must_have_none()
    {
        var unused = UnusedComponents.Among(Rules, [new Piece(new Biter(), "", null)]);

        Assert.Equal([typeof(Spare)], unused);
        Assert.Empty(UnusedComponents.Problems(unused, new Dictionary<Type, string> { [typeof(Spare)] = "Kept" }));
        // One excuse gives two problems: Spare is unused without an excuse, and Biter has one
        // although it is used.
        Assert.Equal(2, UnusedComponents.Problems(unused, new Dictionary<Type, string> { [typeof(Biter)] = "Kept" }).Count());
    }

    /// <summary>
    /// The fault is applied while the scene is being built, so an exception from it shows up among
    /// the inventory's failures. The text for "hungry" and the entry Food/Fry are what make Biter's
    /// default names valid.
    /// </summary>
    private static string[] ProblemsWith(Action<Biter> fault)
    {
        var catalog = new Catalog().AddScene("Sea", () => [Creature("Fish", fault)]).Add("Food/Fry", () => "Fry");
        using var game = new TestEngine(new() { Catalog = catalog });
        game.Engine.Publisher.Texts.AddEnglish("hungry", "Hungry");
        var inventory = new Inventory(game.Engine, typeof(Biter).Assembly, []);
        return [.. inventory.Failures, .. UnsetReferences.In(inventory.Pieces), .. DanglingNames.In(inventory.Pieces, Rules)];
    }

    private static SceneObject Creature(string name, Action<Biter> change)
    {
        var bite = new Clip("Bite", 1) { Events = [ClipEvent.To<Biter>(Biter.SNAP, 0.5f, _ => { })] };
        var controller = new AnimatorController([AnimatorParameter.Trigger(Biter.BITE)], [new("Bite", bite)], []);
        var creature = new SceneObject(name) { new Animator { Controller = controller } };
        // The change runs last, on a Biter that is already attached and has its jaw, so it can
        // undo anything set up here.
        change(creature.Add(new Biter { jaw = creature.Transform }));
        return creature;
    }

    /// <summary>
    /// The attributes tell the check what kind of name each constant or field holds, and so where
    /// it must be found.
    /// </summary>
    private sealed class Biter : Component
    {
        [Names(NameKind.AnimatorParameter)]
        public const string BITE = "Bite";

        [Names(NameKind.ClipEvent)]
        public const string SNAP = "Snap";

        internal Transform jaw = null!;
        internal Biter? young;
        internal List<Meal> meals = [];

        [Names(NameKind.ResourcePath)]
        internal string[] paths = ["Food/Fry"];

        [Names(NameKind.TextKey)]
        internal string key = "hungry";
    }

    private sealed class Meal
    {
        internal SceneObject plate = null!;
    }

    private sealed class Spare : Component;
}
