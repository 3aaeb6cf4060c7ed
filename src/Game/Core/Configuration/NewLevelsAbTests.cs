/*
 * Decides which level variants are on. The first read of a switch parses the remote JSON text
 * through JsonHelper and keeps the resulting object, which the six properties then share. Without
 * usable remote text, the built-in switches take its place.
 */
using FinToFur.Game.Core.Singletons;

namespace FinToFur.Game.Core.Configuration;

/// <summary>The six switches of the level variants, unpacked from one remote value at first use and kept from then on.</summary>
public sealed class NewLevelsAbTests : Singleton<NewLevelsAbTests>
{
    /// <summary>
    /// Serves as the fallback and as the source of the copied JSON. Its switches start as false, so
    /// a variant is off unless this object or the remote text turns it on.
    /// </summary>
    internal NewLevelsAbTestsInfo editorAbTestsInfo = new();

    private NewLevelsAbTestsInfo? newLevelsAbTestsInfo;

    /// <summary>
    /// The fallback is kept just like a parsed value, so remote text that arrives after the first
    /// read has no effect on this instance.
    /// </summary>
    public NewLevelsAbTestsInfo LevelsAbTestsInfo =>
        newLevelsAbTestsInfo ??= JsonHelper.GetFromJson(AbTestController.NewLevelsAbTests, editorAbTestsInfo);

    public bool IsNewHuntersComponentAvailable => LevelsAbTestsInfo.isNewHuntersComponentAvailable;

    public bool IsNewGenerationComponentAvailable => LevelsAbTestsInfo.isNewGenerationComponentAvailable;

    public bool IsHealthBarComponentAvailable => LevelsAbTestsInfo.isHealthBarComponentAvailable;

    public bool IsNewCreaturesComponentAvailable => LevelsAbTestsInfo.isNewCreaturesComponentAvailable;

    public bool IsDifferenceCreatureScaleComponent => LevelsAbTestsInfo.isDifferenceCreatureScaleComponent;

    public bool IsDifferenceCreatesAvailable => LevelsAbTestsInfo.isDifferenceCreatesAvailable;

    /// <summary>Gives the built-in switches in the form that the remote value takes.</summary>
    public void LogAndShowAbTestJson()
    {
        // Writes the built-in switches, not the ones in force, which may have come from the remote
        // value.
        var json = Json.Write(editorAbTestsInfo);
        Log.Info(json);
        Clipboard.Copy(json);
    }

    public sealed class NewLevelsAbTestsInfo
    {
        public bool isNewHuntersComponentAvailable;
        public bool isNewGenerationComponentAvailable;
        public bool isHealthBarComponentAvailable;
        public bool isNewCreaturesComponentAvailable;
        public bool isDifferenceCreatureScaleComponent;
        public bool isDifferenceCreatesAvailable;
    }
}
