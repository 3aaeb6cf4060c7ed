/*
 * Fills in an ending tile from a branch number and a state name. SetBranchNumber derives both the
 * text key and the tint from the same number, so one call sets the whole tile.
 */
using System.Globalization;
using FinToFur.Game.Core.Publishing;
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

    internal Text endingEvolutionNumber = null!;
    internal Text stateNameText = null!;
    internal List<Image> imagesForColoring = [];

    /// <summary>The last one serves every later branch too.</summary>
    internal List<Color> colorsForBranches = [];

    public void SetBranchNumber(int number, string stateName)
    {
        string key = number switch
        {
            1 => FIRST_ENDING_EVOLUTION_NUMBER_KEY,
            2 => SECOND_ENDING_EVOLUTION_NUMBER_KEY,
            3 => THIRD_ENDING_EVOLUTION_NUMBER_KEY,
            _ => ENDING_EVOLUTION_NUMBER_POSTFIX_KEY,
        };
        // The number goes along with whichever key was chosen; branch 4, for one, uses the postfix
        // key with "4".
        endingEvolutionNumber.Value = BrondelController.GetLocalizedString(key, number.ToString(CultureInfo.InvariantCulture));
        stateNameText.Value = stateName;
        // Branch numbers start at 1 and indexes at 0: with three colours, branch 2 takes index 1
        // and branch 5 takes index 2. An empty colour list or a number below 1 gives index -1,
        // which throws once there is an image to colour.
        imagesForColoring.ForEach(image => image.Color = colorsForBranches[Math.Min(number, colorsForBranches.Count) - 1]);
    }
}
