/*
 * Counts visits to the chest room and the museum, and what is opened, bought, chosen and offered
 * there, by listening to static events of the controllers and windows. The constructor subscribes
 * one handler to each event and Dispose takes the same handlers off, so the counts cover just the
 * time between the two. Handlers only raise private counters; WriteTo copies the counters as they
 * stand into a JSON summary and resets nothing.
 */
using System.Text.Json.Nodes;
using FinToFur.Game.Meta.Chests;
using FinToFur.Game.Meta.Museum;
using FinToFur.Game.Meta.Replays;
using FinToFur.Game.Ui.Windows;

namespace FinToFur.Playtest.Campaigns;

/// <summary>Counts, from its making to its disposal, the visits to the chest room and the museum and what the bot did there.</summary>
internal sealed class MetaTally : IDisposable
{
    private int chestRoomVisits;
    private int chestsOpened;
    private int museumVisits;
    private int partsBought;
    private int superCreatureLevels;

    // Offers of a creature's own level, made when the chest room completed it, and how many were taken to the museum.
    private int offers;
    private int offersTaken;

    public MetaTally()
    {
        ChestRoomController.OnChestRoomEnter += CountVisit;
        ChestRoomController.OnChestClick += CountChest;
        SuperCreaturesRoomController.OnShow += CountMuseumVisit;
        SuperCreatureRoomWindow.OnBuyPart += CountPart;
        SuperCreaturesRoomController.OnSuperCreatureChoose += CountChoice;
        BaseWindow.OnHided += CountOffer;
        PreviewStateWindow.OnContinue += CountOfferTaken;
    }

    /// <summary>
    /// The events are static and would hold this tally, and go on counting into it, for as long as
    /// the handlers stay subscribed. Each subscription in the constructor therefore needs its
    /// counterpart here.
    /// </summary>
    public void Dispose()
    {
        ChestRoomController.OnChestRoomEnter -= CountVisit;
        ChestRoomController.OnChestClick -= CountChest;
        SuperCreaturesRoomController.OnShow -= CountMuseumVisit;
        SuperCreatureRoomWindow.OnBuyPart -= CountPart;
        SuperCreaturesRoomController.OnSuperCreatureChoose -= CountChoice;
        BaseWindow.OnHided -= CountOffer;
        PreviewStateWindow.OnContinue -= CountOfferTaken;
    }

    public void WriteTo(JsonObject summary)
    {
        summary["museum_visits"] = museumVisits;
        summary["parts_bought"] = partsBought;
        summary["super_creature_levels"] = superCreatureLevels;
        summary["super_creature_offers"] = offers;
        summary["super_creature_offers_taken"] = offersTaken;
        summary["chest_room_visits"] = chestRoomVisits;
        summary["chests_opened"] = chestsOpened;
    }

    private void CountVisit() => chestRoomVisits++;

    private void CountChest(Chest chest) => chestsOpened++;

    private void CountMuseumVisit() => museumVisits++;

    private void CountPart(SuperCreaturePart part) => partsBought++;

    private void CountChoice(RoomSuperCreature creature) => superCreatureLevels++;

    /// <summary>
    /// The event comes for windows of other types too, so the type test picks out the offers. An
    /// offer is counted when its window is hidden, not when it appears.
    /// </summary>
    private void CountOffer(BaseWindow window) => offers += window is YouCanPlaySuperCreatureWindow ? 1 : 0;

    /// <summary>
    /// The event passes no window, so the window manager is asked which screen is active at that
    /// moment; a continue pressed elsewhere adds 0.
    /// </summary>
    private void CountOfferTaken() => offersTaken += WindowManager.Instance.IsWindowActive(WindowType.PlayInSuperCreatureScreen) ? 1 : 0;
}
