/*
 * Holds the accepted reasons why certain components appear in no template or scene. CheckCommand
 * prints the reason beside each unused component and passes the same dictionary to
 * UnusedComponents.Problems, which compares it with the unused types in both directions. The table
 * thus has to match the content exactly: an unused component without an entry is a problem, and so
 * is an entry whose component has come into use. Either one makes the check command end with exit
 * code 1.
 */
using FinToFur.Game.Core.Drawing;
using FinToFur.Game.Core.EditorTools;
using FinToFur.Game.Core.Levels;
using FinToFur.Game.Core.Logs;
using FinToFur.Game.Core.Pooling;
using FinToFur.Game.Core.Touches;
using FinToFur.Game.Creatures.Ragdolls;
using FinToFur.Game.Ui.Ads;
using FinToFur.Game.Ui.Animations;
using FinToFur.Game.Ui.Endings;
using FinToFur.Game.Ui.Scores;
using FinToFur.Game.Ui.Settings;
using FinToFur.Game.Ui.Texts;
using FinToFur.Game.World.Contacts;
using FinToFur.Game.World.Looks;
using FinToFur.Game.World.Schools;

namespace FinToFur.Playtest.Checks;

/// <summary>The components that no template or scene holds, each with its reason.</summary>
internal static class Excuses
{
    /// <summary>
    /// Meant for components that are created only at run time, which a walk through built scenes,
    /// resources and templates does not meet.
    /// </summary>
    private const string MADE_BY_RULES = "The rules make it while the game runs.";

    /// <summary>
    /// Keys are compared as exact types. A base class counts as used when a piece derives from it,
    /// so its entry must go once a derived component is placed in content. Abstract and open
    /// generic types never reach the unused list, so an entry for one would be reported as in use.
    /// For example, if a scene starts to hold a LineDrawer, its entry here yields the problem
    /// "LineDrawer is in use". Entries are set through the indexer: a second one for the same type
    /// silently replaces the first.
    /// </summary>
    public static readonly Dictionary<Type, string> ByComponent = new()
    {
        [typeof(PoolManager)] = MADE_BY_RULES,
        [typeof(PoolableObject)] = "A marker without fields or operations, and nothing reads it.",
        [typeof(ScreenShotUtils)] = "An editor's screenshot tool without behaviour in the game; the gallery takes the game's pictures.",
        [typeof(LogConsole)] = "The game starts it before any scene, so that it hears the log from the first message on.",
        [typeof(OnBonusLevelComponent)] = "Every bonus level goes on from the ground and the place of the level before it.",
        [typeof(BaseBonusBaseEndWindow)] = "The bonus level ends in the window with a multiplier.",
        [typeof(Announcer)] = "Only a binding made in an editor calls its Show; the score labels over eaten creatures come from the AnnouncerController.",
        [typeof(String3D)] = "Nothing in the rules calls its SetString: every text of the game is written on the canvas.",
        [typeof(LocalTouchController)] = "Nothing listens to its press and release events; the windows use buttons and the drag surface.",
        [typeof(SpriteChanger)] =
            "No level holds a world sprite for a replay to change: its ground and light have changers of their own, and footprints take their walker's colour.",
        [typeof(LocalCollider)] = "A relay for editor bindings: no controller subscribes to its event.",
        [typeof(LocalTrigger)] = "A relay for editor bindings: no controller subscribes to its event.",
        [typeof(DeleteAllColliders)] = "A marker without members or behaviour; nothing in the game holds or reads it.",
        [typeof(DeleteAllPhysic)] = "A marker without members or behaviour; nothing in the game holds or reads it.",
        [typeof(RagdollCopypaster)] = "An editor tool for copying one ragdoll onto other rigs; the game never runs it.",
        [typeof(MeshCombiner)] = "Only an editor or a binding calls its Combine; the level builder uses its static merge.",
        [typeof(SplineManager)] = "Nothing in the game calls CreateSpline: every school swims a path laid with its recipe.",
        [typeof(BaseLoseWindow)] = "No window derives from it: a level is never lost, and the lose window is a window of its own.",
        [typeof(ClaimButton)] = "No window's code uses it: every claim button is a CustomButton that its window locks and hides.",
        [typeof(AddCoinsButtonForAds)] = "Nothing in the game listens to its OnSuccess or sets its placement: who pays the coins is left open.",
        [typeof(ChangeIntWithDelay)] = "No widget has an animator; their idle motions are loops.",
        [typeof(SkipButton)] = "Nothing in the game asks for the skip button or listens to its OnPress: what a skip skips is left open.",
        [typeof(GDPRSettingsButton)] = "The settings window binds its own consent button, which would withdraw twice with it.",
        [typeof(VersionText)] = "The settings window writes its own version line.",
        [typeof(LineDrawer)] = "Nothing in the game calls its drawing operations: no level draws a route on the ground.",
    };
}
