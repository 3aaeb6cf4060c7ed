/*
 * Show follows one of three courses by the view's state: an incomplete mission is announced and
 * then folded to its tab, a completed one is shown and then sent away, and a fresh completion is
 * celebrated. The showAnimations bring the popup in and out, while the openAnimations fold its
 * panel. Each later step is a wait filed under an id, and starting a celebration or destroying the
 * popup cancels waits by that id.
 */
using System.Globalization;
using FinToFur.Game.Core.Publishing;
using FinToFur.Game.Meta.Missions;
using FinToFur.Game.Ui.Animations;

namespace FinToFur.Game.Ui.Hud;

/// <summary>Announces the level's mission, folds away to a tab that recalls it, and celebrates its completion.</summary>
public sealed class MissionPopup : Component
{
    public const string COMPLETED_MISSION_DESCRIPTION_KEY = "complete_mission_description";

    internal Image icon = null!;
    internal SceneObject dnaIcon = null!;
    internal SceneObject coinsIcon = null!;
    internal SceneObject normalGroup = null!;
    internal Text description = null!;
    internal Text dnaAmountText = null!;
    internal Text coinsAmountText = null!;
    internal SceneObject completeGroup = null!;
    internal Text completeDescription = null!;
    internal Button openPopupButton = null!;

    /// <summary>They bring the popup onto the screen.</summary>
    internal List<BaseAnimation> showAnimations = [];

    /// <summary>They unfold the panel, which must begin unfolded: an announcement only ever folds it.</summary>
    internal List<BaseAnimation> openAnimations = [];

    /// <summary>
    /// The pause before the panel folds or the popup leaves, shared by all three states and by a
    /// recall from the tab.
    /// </summary>
    internal float durationOfShowPopup;

    /// <summary>
    /// The callback is used in the ShowCompletion state alone; the other two ignore it.
    /// </summary>
    public void Show(Mission.ViewModel view, Mission selectedMission, Action? callback)
    {
        ToggleShow(true);
        WriteReward(selectedMission.Reward);
        switch (view.state)
        {
            case Mission.ViewModel.State.Incomplete:
                Describe(view, description, view.descriptionKey);
                CloseLater();
                break;
            case Mission.ViewModel.State.Complete:
                Describe(view, description, COMPLETED_MISSION_DESCRIPTION_KEY);

                // Under an id of its own, so that a celebration does not cancel it.
                Tweens.Wait(durationOfShowPopup, () => ToggleShow(false)).WithId(SceneObject);
                break;
            case Mission.ViewModel.State.ShowCompletion:
                Celebrate(view, callback);
                break;
        }
    }

    protected override void Created()
    {
        // An unfolded panel needs no recall, so the tab stays dead until a fold wakes it in
        // ToggleOpen.
        openPopupButton.IsEnabled = false;
        openPopupButton.OnClick += OpenPopupButton_OnClick;
    }

    protected override void Destroyed()
    {
        // Both ids must be cleared, or a pending wait would run its action on a destroyed popup.
        Tweens.Kill(this);
        Tweens.Kill(SceneObject);
    }

    private static void ToggleAnimations(List<BaseAnimation> animations, bool isShow)
    {
        if (isShow)
        {
            animations.Show();
        }
        else
        {
            animations.Hide();
        }
    }

    /// <summary>The longest show or hide time of a group, at least 0.</summary>
    private static float GetHideDurationOfAnimations(List<BaseAnimation> animations, bool isShow) =>
        MathF.Max(0, isShow ? animations.LongestShowTime() : animations.LongestHideTime());

    private void WriteReward(int amount)
    {
        // One icon is lit and only the label chosen with it is written: 25 paid in coins puts
        // "+25" in the coins label and leaves the DNA label as it was.
        bool isCoins = Mission.IsPaidInCoins;
        coinsIcon.SetActive(isCoins);
        dnaIcon.SetActive(!isCoins);
        (isCoins ? coinsAmountText : dnaAmountText).Value = "+" + amount.ToString(CultureInfo.InvariantCulture);
    }

    private void Describe(Mission.ViewModel view, Text label, string key)
    {
        icon.Sprite = view.sprite;
        // The native size comes from the sprite, so the sprite has to be set first.
        icon.SetNativeSize();
        label.Value = BrondelController.GetLocalizedString(key);
    }

    private void Celebrate(Mission.ViewModel view, Action? callback)
    {
        // Drops a fold still pending from an announcement, which would otherwise close the panel
        // in the middle of the celebration.
        Tweens.Kill(this);
        Describe(view, completeDescription, view.descriptionKey);
        normalGroup.SetActive(false);
        completeGroup.SetActive(true);
        ToggleOpen(true);
        // The callback runs as the exit begins, not once it has finished.
        Tweens.Wait(durationOfShowPopup, () =>
        {
            ToggleShow(false);
            callback?.Invoke();
        }).WithId(this);
    }

    private void ToggleShow(bool isShow)
    {
        // The first animation speaks for the whole group, so asking again for the current
        // direction does nothing, and neither does an empty list.
        if (showAnimations is [var first, ..] && first.IsShow != isShow)
        {
            ToggleAnimations(showAnimations, isShow);
        }
    }

    private void ToggleOpen(bool isOpen)
    {
        ToggleAnimations(openAnimations, isOpen);
        if (isOpen)
        {
            openPopupButton.IsEnabled = false;
        }
        else
        {
            // Filed under this, so that a celebration which unfolds the panel also cancels the
            // waking of the button.
            Tweens.Wait(GetHideDurationOfAnimations(openAnimations, isShow: true), () => openPopupButton.IsEnabled = true).WithId(this);
        }
    }

    private void CloseLater() => Tweens.Wait(durationOfShowPopup, () => ToggleOpen(false)).WithId(this);

    private void OpenPopupButton_OnClick()
    {
        ToggleOpen(true);
        CloseLater();
    }
}
