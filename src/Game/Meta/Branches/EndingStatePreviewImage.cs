using FinToFur.Game.Meta.Previews;

namespace FinToFur.Game.Meta.Branches;

/// <summary>The last tile of a branch, which names its ending and wears its colour.</summary>
public sealed class EndingStatePreviewImage : PreviewStateImage
{
    [Names(NameKind.TextKey)]
    private const string FIRST_ENDING_EVOLUTION_NUMBER_KEY = "first_ending";

    [Names(NameKind.TextKey)]
    private const string SECOND_ENDING_EVOLUTION_NUMBER_KEY = "second_ending";

    [Names(NameKind.TextKey)]
    private const string THIRD_ENDING_EVOLUTION_NUMBER_KEY = "third_ending";

    [Names(NameKind.TextKey)]
    private const string ENDING_EVOLUTION_NUMBER_POSTFIX_KEY = "ending_postfix";

    private static readonly OrdinalKeys Endings = new(
        FIRST_ENDING_EVOLUTION_NUMBER_KEY,
        SECOND_ENDING_EVOLUTION_NUMBER_KEY,
        THIRD_ENDING_EVOLUTION_NUMBER_KEY,
        ENDING_EVOLUTION_NUMBER_POSTFIX_KEY);

    internal Text endingEvolutionNumber = null!;
    internal Text stateNameText = null!;
    internal List<Image> imagesForColoring = [];

    /// <summary>The last one serves every later branch too.</summary>
    internal List<Color> colorsForBranches = [];

    public void SetBranchNumber(int number, string stateName)
    {
        endingEvolutionNumber.Value = Endings.TextFor(number);
        stateNameText.Value = stateName;
        imagesForColoring.ForEach(image => image.Color = colorsForBranches[Math.Min(number, colorsForBranches.Count) - 1]);
    }
}
