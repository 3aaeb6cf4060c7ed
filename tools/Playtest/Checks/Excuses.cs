using FinToFur.Game.Core.Cameras;
using FinToFur.Game.Core.Configuration;
using FinToFur.Game.Core.Drawing;
using FinToFur.Game.Core.EditorTools;
using FinToFur.Game.Core.Effects;
using FinToFur.Game.Core.Levels;
using FinToFur.Game.Core.Logs;
using FinToFur.Game.Core.Pooling;
using FinToFur.Game.Core.Touches;
using FinToFur.Game.Creatures.Aiming;
using FinToFur.Game.Creatures.Markers;
using FinToFur.Game.Creatures.Players;
using FinToFur.Game.Creatures.Ragdolls;
using FinToFur.Game.Creatures.Visuals;
using FinToFur.Game.Meta.Missions;
using FinToFur.Game.Meta.Museum;
using FinToFur.Game.Meta.Previews;
using FinToFur.Game.Ui.Ads;
using FinToFur.Game.Ui.Animations;
using FinToFur.Game.Ui.Animations.Loops;
using FinToFur.Game.Ui.Buttons;
using FinToFur.Game.Ui.Currencies;
using FinToFur.Game.Ui.Debugging;
using FinToFur.Game.Ui.Endings;
using FinToFur.Game.Ui.Hud;
using FinToFur.Game.Ui.Roulettes;
using FinToFur.Game.Ui.Scores;
using FinToFur.Game.Ui.Settings;
using FinToFur.Game.Ui.Texts;
using FinToFur.Game.World.Breakables;
using FinToFur.Game.World.Chunks;
using FinToFur.Game.World.Farming;
using FinToFur.Game.World.GroundControllers;
using FinToFur.Game.World.Looks;
using FinToFur.Game.World.Obstacles;
using FinToFur.Game.World.Props;
using FinToFur.Game.World.Schools;
using FinToFur.Game.World.Terrain;

namespace FinToFur.Playtest.Checks;

/// <summary>The components that no template or scene holds, each with its reason.</summary>
internal static class Excuses
{
    private const string MADE_BY_RULES = "The rules make it while the game runs.";
    private const string AWAITS_STAGES = "It is for a stage that is not built yet.";
    private const string AWAITS_LAYOUT = "The rules refer to it, but its layout is not built yet.";
    private const string AWAITS_WINDOWS = "It is a part for windows, and none that is built so far needs it.";

    public static readonly Dictionary<Type, string> ByComponent = new()
    {
        [typeof(PoolManager)] = MADE_BY_RULES,
        [typeof(PoolableObject)] = MADE_BY_RULES,
        [typeof(ScreenShotUtils)] = "An editor's screenshot tool; the gallery takes the game's pictures.",
        [typeof(LogConsole)] = "The game starts it before any scene, so that it hears the log from the first message on.",
        [typeof(RotateOverLifetime)] = AWAITS_STAGES,
        [typeof(UpdateAngleByPosition)] = AWAITS_STAGES,
        [typeof(LocalPositionFollower)] = AWAITS_STAGES,
        [typeof(OnBonusLevelComponent)] = "Every bonus level goes on from the ground and the place of the level before it.",
        [typeof(BaseBonusBaseEndWindow)] = "The bonus level ends in the window with a multiplier.",
        [typeof(Announcer)] = AWAITS_WINDOWS,
        [typeof(String3D)] = AWAITS_WINDOWS,
        [typeof(BounceLoopAnimation)] = AWAITS_WINDOWS,
        [typeof(ColorAnimation)] = AWAITS_WINDOWS,
        [typeof(DropDownAnimation)] = AWAITS_WINDOWS,
        [typeof(FlareUiAnimation)] = AWAITS_WINDOWS,
        [typeof(LocalMoveRelativeParentSizeUIAnimation)] = AWAITS_WINDOWS,
        [typeof(LocalTouchController)] = AWAITS_WINDOWS,
        [typeof(SpriteChanger)] = AWAITS_WINDOWS,
        [typeof(UiLocalizationItemText)] = AWAITS_WINDOWS,
        [typeof(WhiteningUiAnimation)] = AWAITS_WINDOWS,
        [typeof(LocalCollider)] = "A relay for level objects; no controller listens to it.",
        [typeof(LocalTrigger)] = "A relay for level objects; no controller listens to it.",
        [typeof(DeleteAllColliders)] = "A marker without members or behaviour; nothing in the game holds or reads it.",
        [typeof(DeleteAllPhysic)] = "A marker without members or behaviour; nothing in the game holds or reads it.",
        [typeof(RagdollCopypaster)] = "An editor tool for copying one ragdoll onto other rigs; the game never runs it.",
        [typeof(MeshCombiner)] = "Only its static merge is needed: props draw faster as instances.",
        [typeof(SplineManager)] = "Nothing in the game calls CreateSpline: every school swims a path laid with its recipe.",
        [typeof(BaseLoseWindow)] = AWAITS_WINDOWS,
        [typeof(ClaimButton)] = AWAITS_WINDOWS,
        [typeof(CoinBarWithEvent)] = AWAITS_WINDOWS,
        [typeof(AdsIcon)] = "Every video button wears an AdsImage, which also tells when a video is not ready.",
        [typeof(AddCoinsButtonForAds)] = "No rule pays the coins that it reports.",
        [typeof(ChangeIntWithDelay)] = "No widget has an animator; their idle motions are loops.",
        [typeof(SkipButton)] = AWAITS_WINDOWS,
        [typeof(GDPRSettingsButton)] = "The settings window binds its own consent button.",
        [typeof(VersionText)] = "The settings window writes its own version line.",
        [typeof(LineDrawer)] = "No level draws a route on the ground; it is a tool for one.",
    };
}
