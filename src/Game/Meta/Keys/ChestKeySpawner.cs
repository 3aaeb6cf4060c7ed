/*
 * Keeps one ChestKey instance and reuses it from level to level. Initialize decides through
 * IsKeyless whether the level gets the key; if so, ShowKey places it and starts an endless check
 * that moves it while it is unseen and outside the safe zone. A touch by the player leads through
 * PickUp and FlyToBar to FlightEnded. The check and the flight are tweens with this object as
 * their id, while scaling has showHideAnimationId, so either group can be killed without the
 * other. keySaveInfo holds the progress and reaches the preferences only through Save.
 */
using FinToFur.Game.Core.Bonuses;
using FinToFur.Game.Core.Configuration;
using FinToFur.Game.Core.Effects;
using FinToFur.Game.Core.Geometry;
using FinToFur.Game.Core.Levels;
using FinToFur.Game.Core.Progress;
using FinToFur.Game.Core.Sequences;
using FinToFur.Game.Core.Singletons;
using FinToFur.Game.Core.Timing;
using FinToFur.Game.Creatures.Players;
using FinToFur.Game.Meta.Chests;
using FinToFur.Game.Meta.Evolving;
using FinToFur.Game.Meta.Museum;
using FinToFur.Game.Ui.Hud;
using FinToFur.Game.World.Chunks;
using FinToFur.Game.World.Terrain;

namespace FinToFur.Game.Meta.Keys;

/// <summary>
/// Hides each stage's chest key in one of its levels, in front of the player, and moves it on quietly while it is off screen
/// and the player has turned or walked away. Touched by the player, it flies into the key bar and counts as a key in hand.
/// </summary>
public sealed class ChestKeySpawner : Singleton<ChestKeySpawner>
{
    public const string PREFS_KEY_PICK_UP_ID = "KeyPickUped";

    private const float FAR_AWAY = 1000;

    internal GameMetaInfo gameMeta = null!;
    internal ChestKey chestKeyPrefab = null!;
    internal float updatePlayerPositionTime = 0.5f;
    internal AnimationInfo showHideAnimation = new();
    internal EffectHandler? showEffectPrefab;
    /// <summary>
    /// The flight uses only the angles and the scale; the place to fly to comes from
    /// KeyBar.KeyPosition.
    /// </summary>
    internal Location locationInKeyBar = new(Vector3.Zero, Vector3.Zero, Vector3.One);
    internal AnimationInfo moveKeyAnimationInfo = new();
    internal Camera? camera;
    internal KeyZoneSpawnInfo defaultKeyZoneInfo;

    /// <summary>
    /// Serves only as an identity for the scaling tweens, so that Tweens.Kill(this) does not stop
    /// them.
    /// </summary>
    private readonly object showHideAnimationId = new();
    private ChestKey chestKey = null!;
    private Transform chestKeyTransform = null!;
    private Vector3 newRandomPosition;
    private bool isFlying;
    private KeySaveInfo keySaveInfo = new();
    private KeyZoneSpawnInfo keyZoneInfo;
    private Transform? playerTransform;
    /// <summary>
    /// The prefab's own turn, restored by ShowKey because preset points and the flight both rotate
    /// the key.
    /// </summary>
    private Quaternion startRotation;
    /// <summary>
    /// The position tween of the flight, kept so that KeyBar_OnMoveKeyBarDown can replace it; null
    /// once the flight has ended.
    /// </summary>
    private Tween? flyKeyTweener;
    /// <summary>
    /// Where the flight ends, in the local space of the flight camera.
    /// </summary>
    private Vector3 barPosition;

    public static event Action? OnKeyPickUp;

    public static event Action? OnFlightToBar;

    public Player? Player { get; private set; }

    /// <summary>Null in a level without a key.</summary>
    public KeySpawnInfoByLevel? KeySpawnInfo { get; private set; }

    public ChestKey ChestKey => chestKey;

    public KeySaveInfo KeySaveInfo => keySaveInfo;

    /// <summary>The key lies in the level, waiting to be picked up.</summary>
    public bool IsKeyShown => chestKey.Exists() && chestKey.SceneObject.IsActive && !IsFlying && chestKey.collider.IsEnabled;

    public bool IsFlying => isFlying;

    /// <summary>The zone in which the key is placed now.</summary>
    internal KeyZoneSpawnInfo KeyZone => keyZoneInfo;

    private Camera FlightCamera => camera.Exists() ? camera : Camera.Main!;

    public void Initialize(Player player, CreatureChunk chunk)
    {
        // Stops the placement check left from the level before, which would otherwise run beside
        // the new one.
        Tweens.Kill(this);
        Player = player;
        var spawnInfo = gameMeta.GetKeySpawnInfo(chunk.ChunkPrefab);
        KeySpawnInfo = null;
        if (IsKeyless(chunk, spawnInfo))
        {
            // A keyless level of a new stage starts a fresh record, so a pickup from the stage
            // before does not count there. Bonus chunks are left out and keep the record as it is.
            if (chunk.ChunkType != ChunkType.Bonus && keySaveInfo.currentEvolutionState != chunk.stage)
            {
                keySaveInfo = new() { currentEvolutionState = chunk.stage };
            }

            Tweens.Kill(showHideAnimationId);
            chestKey.OnTriggerEnterAction -= ChestKey_OnTriggerEnterAction;
            chestKey.DisableKey();
        }
        else
        {
            KeySpawnInfo = spawnInfo;
            // The spawn info cannot be null here, because IsKeyless returns true for null.
            ShowKey(player, chunk, spawnInfo!);
        }

        // Comes last so that it also stores what ShowKey changed, including a key given at once by
        // isNeedAutoGiveKey.
        Save();
    }

    /// <summary>
    /// Changes only the zone. The key stays where it is until the next CheckPlacement finds it
    /// outside the new safe zone and off screen.
    /// </summary>
    public void UpdateKeySpawnInfo(KeySpawnInfoByLevel newKeySpawnInfo) =>
        keyZoneInfo = newKeySpawnInfo.isNeedOverrideKeySpawnInfo ? newKeySpawnInfo.keyZoneSpawnInfo : defaultKeyZoneInfo;

    protected override void Created()
    {
        chestKey = chestKeyPrefab.Instantiate(Transform);
        chestKeyTransform = chestKey.Transform;
        startRotation = chestKeyTransform.Rotation;
        chestKey.SceneObject.SetActive(false);
        ChestRoomController.OnChestRoomEnter += Save;
        LevelManager.OnLevelEnded += LevelManager_OnLevelEnded;
        EvolveWindow.OnEvolveClosed += EvolveWindow_OnEvolveClosed;
        KeyBar.OnMoveKeyBarDown += KeyBar_OnMoveKeyBarDown;
        BonusLevelController.OnBonusLevelEnd += BonusLevelController_OnBonusLevelEnd;
        keySaveInfo = Read();
    }

    protected override void Destroyed()
    {
        Tweens.Kill(this);
        Tweens.Kill(showHideAnimationId);
        ChestRoomController.OnChestRoomEnter -= Save;
        LevelManager.OnLevelEnded -= LevelManager_OnLevelEnded;
        EvolveWindow.OnEvolveClosed -= EvolveWindow_OnEvolveClosed;
        KeyBar.OnMoveKeyBarDown -= KeyBar_OnMoveKeyBarDown;
        BonusLevelController.OnBonusLevelEnd -= BonusLevelController_OnBonusLevelEnd;
        if (chestKey.Exists())
        {
            chestKey.OnTriggerEnterAction -= ChestKey_OnTriggerEnterAction;
            // Destroyed explicitly because during a flight the key is a child of the camera and
            // not of this object.
            chestKey.SceneObject.Destroy();
        }
    }

    // A damaged record must not keep keys away for good: it reads as none.
    private static KeySaveInfo Read()
    {
        if (!Preferences.HasKey(PREFS_KEY_PICK_UP_ID))
        {
            return new();
        }

        string text = Preferences.GetString(PREFS_KEY_PICK_UP_ID);
        if (Json.TryRead<KeySaveInfo>(text, out var record))
        {
            return record;
        }

        Log.Warning($"The saved chest key does not read and counts as none: {text}");
        return new();
    }

    /// <summary>
    /// True if any one reason holds: the stage is about to end, the chunk is a super creature's,
    /// the level has no spawn info, the stage's key is already taken, bonus levels are on and the
    /// first is still to be completed, or a bonus level is close.
    /// </summary>
    private bool IsKeyless(CreatureChunk chunk, KeySpawnInfoByLevel? spawnInfo)
    {
        var bonuses = BonusLevelController.Instance;
        // Without branches the stage of a later level decides: with generator level 4 completed
        // last, level 6 is looked up, and if its stage differs from this chunk's there is no key.
        bool isStageOver = AbTestController.IsBranchesAvailable
            ? UsualLevelInfoByType.IsLastChunkInCurrentEvolution()
            : LevelManager.Instance.Generator.GetChunkByLevelNumber(ProgressManager.LastCompletedGeneratorLevelNumber + 2).stage != chunk.stage;
        return isStageOver
            || chunk.IsSuperCreatureChunk
            || spawnInfo == null
            || (keySaveInfo.currentEvolutionState == chunk.stage && keySaveInfo.isKeyPickUped)
            || (AbTestController.IsBonusLevelAvailable && !keySaveInfo.isFirstBonusLevelCompleted)
            || bonuses.IsBonusLevelNext
            || bonuses.IsBonusLevelAfterLevelEnd;
    }

    private void ShowKey(Player player, CreatureChunk chunk, KeySpawnInfoByLevel spawnInfo)
    {
        // The bonus level flag is carried over, unlike in Initialize, where a new stage replaces
        // the whole record.
        keySaveInfo = keySaveInfo with { isKeyPickUped = false, currentEvolutionState = chunk.stage };
        UpdateKeySpawnInfo(spawnInfo);
        chestKey.EnableCollider(true);
        playerTransform = player.Transform;
        chestKey.SceneObject.SetActive(true);
        chestKeyTransform.SetParent(Transform);
        chestKeyTransform.LocalScale = keyZoneInfo.scale;
        chestKeyTransform.Rotation = startRotation;
        // Parks the key about 1,400 units away, so that it is not seen during the shrinking that
        // PlaceKey plays before it moves the key.
        chestKeyTransform.Position = playerTransform.Position + new Vector3(FAR_AWAY, keyZoneInfo.yPositionOffset, FAR_AWAY);
        // Removing the handler first keeps it subscribed once when two levels with a key follow
        // each other.
        chestKey.OnTriggerEnterAction -= ChestKey_OnTriggerEnterAction;
        chestKey.OnTriggerEnterAction += ChestKey_OnTriggerEnterAction;
        if (keyZoneInfo.disableAnimator)
        {
            chestKey.Animator.IsEnabled = false;
        }

        PlaceKey();
        // Repeats until Tweens.Kill(this), which PickUp, Initialize, the level's end and Destroyed
        // call.
        Tweens.Sequence().ThenWait(updatePlayerPositionTime).Then(CheckPlacement).WithLoops(Tween.ENDLESS).WithId(this);
        if (keyZoneInfo.isNeedAutoGiveKey)
        {
            // Must follow the start of the check, since PickUp kills it; a check started
            // afterwards would run on during the flight.
            PickUp();
        }
    }

    private void Save() => Preferences.SetString(PREFS_KEY_PICK_UP_ID, Json.Write(keySaveInfo));

    private void PlaceKey()
    {
        if (!playerTransform.Exists())
        {
            return;
        }

        (newRandomPosition, var rotation) = KeyPlaces.Choose(keyZoneInfo, playerTransform);
        // The callbacks below capture this local copy, because another PlaceKey call may overwrite
        // the field before they run.
        var position = newRandomPosition;
        // Shrinks, moves while the scale is 0, then grows back, so the key is not seen to jump.
        // The growth starts only if the finished shrinking no longer counts as running.
        Scale(0, () =>
        {
            chestKeyTransform.Position = position;
            if (rotation is { } turned)
            {
                chestKeyTransform.Rotation = turned;
            }

            chestKey.EnableIdleEffect(false);
            Scale(keyZoneInfo.scale.X, () =>
            {
                if (showEffectPrefab.Exists())
                {
                    showEffectPrefab.Instantiate(position, showEffectPrefab.Transform.Rotation).PlayEffect();
                }

                chestKey.EnableIdleEffect(true);
            });
        });
    }

    private void Scale(float scale, Action completed)
    {
        // A request made during another scaling is dropped along with its callback, so callers
        // cannot rely on completed being called.
        if (Tweens.IsRunning(showHideAnimationId))
        {
            return;
        }

        showHideAnimation.Setup(chestKeyTransform.TweenScale(scale, showHideAnimation.duration), showHideAnimationId).WhenCompleted(completed);
    }

    private void CheckPlacement()
    {
        // With radii of 5 and 20 and an angle of 45, a key 10 units behind the player is outside
        // the safe zone and moves once it is off screen; one 4 units behind stays.
        if (playerTransform.Exists() && !KeyPlaces.IsInSafeZone(keyZoneInfo, playerTransform, chestKeyTransform.Position) && !chestKey.IsVisible)
        {
            PlaceKey();
        }
    }

    private void ChestKey_OnTriggerEnterAction(Collider other)
    {
        // A collider may sit on a child of the creature, so the object that owns the attached body
        // is asked first.
        var owner = other.AttachedBody?.SceneObject ?? other.SceneObject;
        if (owner.Get<IPlayerDamageObject>() is { IsPlayer: true })
        {
            PickUp();
        }
    }

    private void PickUp()
    {
        // Kills the check before the flight starts, because the flight's tweens carry the same id
        // and would be stopped by a later call.
        Tweens.Kill(this);
        chestKey.OnTriggerEnterAction -= ChestKey_OnTriggerEnterAction;
        chestKey.PlayPickupEffect();
        // Set before the event, so that listeners already read the key as picked up. Only the
        // record in memory changes here.
        keySaveInfo = keySaveInfo with { isKeyPickUped = true };
        OnKeyPickUp?.Invoke();
        FlyToBar();
    }

    private void FlyToBar()
    {
        isFlying = true;
        var flightCamera = FlightCamera;
        // Taken while the key is still in the level, because its distance from the camera sets the
        // depth of the target.
        barPosition = BarPointInCamera(flightCamera);
        chestKey.EnableCollider(false);
        // A scaling still under way would compete with the flight's own scale tween.
        Tweens.Kill(showHideAnimationId);
        // As a child of the camera the key flies in camera space, so the target on the bar holds
        // while the camera moves.
        chestKeyTransform.SetParent(flightCamera.Transform);
        chestKey.ChangeAlingment(ParticleAlignment.View);
        var key = chestKey.Transform;
        // Only this tween of the three reports the end, so FlightEnded runs once for a flight.
        flyKeyTweener = Tweens.To(() => key.LocalPosition, position => key.LocalPosition = position, barPosition, moveKeyAnimationInfo.duration)
            .WithDelay(moveKeyAnimationInfo.delay).WithEase(moveKeyAnimationInfo.curve).WithId(this).WhenCompleted(FlightEnded);
        moveKeyAnimationInfo.Setup(key.TweenLocalRotation(locationInKeyBar.localEulerAngles, moveKeyAnimationInfo.duration), this);
        moveKeyAnimationInfo.Setup(key.TweenScale(locationInKeyBar.scale, moveKeyAnimationInfo.duration), this);
    }

    private Vector3 BarPointInCamera(Camera flightCamera)
    {
        var bar = KeyBar.KeyPosition;
        float depth = Vector3.Dot(chestKeyTransform.Position - flightCamera.Transform.Position, flightCamera.Transform.Forward);
        // Keeps the key's depth but at least twice the near plane's distance. With a near plane at
        // 0.3, a key at depth 12 stays at 12, and one behind the camera at -5 is put at 0.6.
        var world = flightCamera.ScreenToWorldPoint(new Vector3(bar.X, bar.Y, Math.Max(depth, flightCamera.NearClip * 2)));
        return flightCamera.Transform.InverseTransformPoint(world);
    }

    private void FlightEnded()
    {
        chestKey.ChangeAlingment(ParticleAlignment.Local);
        chestKey.DisableKey();
        chestKeyTransform.SetParent(Transform);
        flyKeyTweener = null;
        isFlying = false;
        // Raised last, when IsFlying is already false and the key is back under this object.
        OnFlightToBar?.Invoke();
    }

    private void KeyBar_OnMoveKeyBarDown()
    {
        if (!IsFlying || flyKeyTweener is not { } flight)
        {
            return;
        }

        var moved = BarPointInCamera(FlightCamera);
        // Only height and depth follow the bar: from (2, 3, 10) with a new point of (2.4, 2.5, 9),
        // the target becomes (2, 2.5, 9).
        var target = new Vector3(barPosition.X, moved.Y, moved.Z);
        barPosition = target;
        // Two position tweens would write the same value. The rotation and scale tweens run on,
        // and the new one starts from where the key is now, with the full duration and no delay.
        flight.Kill();
        var key = chestKey.Transform;
        flyKeyTweener = Tweens.To(() => key.LocalPosition, position => key.LocalPosition = position, target, moveKeyAnimationInfo.duration)
            .WithEase(moveKeyAnimationInfo.curve).WithId(this).WhenCompleted(FlightEnded);
    }

    private void LevelManager_OnLevelEnded(EndedLevelInfo ended)
    {
        chestKey.OnTriggerEnterAction -= ChestKey_OnTriggerEnterAction;
        Tweens.Kill(this);
        flyKeyTweener = null;
        // The flight was killed above, so FlightEnded will not reset this state or raise
        // OnFlightToBar. The pickup itself stays in the record.
        if (IsFlying)
        {
            isFlying = false;
            chestKeyTransform.SetParent(Transform);
        }

        if (chestKey.SceneObject.IsActive)
        {
            Scale(0, () => chestKey.SceneObject.SetActive(false));
        }
    }

    private void BonusLevelController_OnBonusLevelEnd()
    {
        // A bonus level that ends with a super creature chosen does not count as the stage's
        // first.
        if (!SuperCreaturesRoomController.Instance.IsSuperCreatureChosen)
        {
            keySaveInfo = keySaveInfo with { isFirstBonusLevelCompleted = true };
        }

        Save();
    }

    private void EvolveWindow_OnEvolveClosed(bool isNeedEvolve, bool isLaterButton)
    {
        // Both arguments are ignored: any answer from the window clears the two flags, so the key
        // can be found again. The stage stays as it was until Initialize sets it.
        keySaveInfo = keySaveInfo with { isKeyPickUped = false, isFirstBonusLevelCompleted = false };
        Save();
    }
}
