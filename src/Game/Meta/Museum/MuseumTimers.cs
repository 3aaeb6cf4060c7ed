namespace FinToFur.Game.Meta.Museum;

/// <summary>
/// The museum window's two timers in the preference store: when the coins-for-video count starts again, and how long each
/// played creature waits. A timer that is missing or does not read counts as none, and one that ends further off than its
/// wait is long ends that long from now.
/// </summary>
internal static class MuseumTimers
{
    public static SaveGetRewardDataTime ReadCoinsOffer(DateTime now, TimeSpan wait)
    {
        var coinsOffer = ReadStored<SaveGetRewardDataTime>(SuperCreatureRoomWindow.GET_COINS_SAVE_TIME_NAME) ?? new();
        coinsOffer.saveDateTimeInfo.Read();
        coinsOffer.saveDateTimeInfo.EndOfWait(now, wait);
        return coinsOffer;
    }

    public static SaveChooseSuperCreaturesDateTime ReadPlayWaits(DateTime now, TimeSpan wait)
    {
        var playWaits = ReadStored<SaveChooseSuperCreaturesDateTime>(SuperCreatureRoomWindow.CHOOSE_BUTTON_SAVE_TIME_NAME) ?? new();
        foreach (var record in playWaits.saveSuperCreaturesDateTime)
        {
            record.saveDateTimeInfo.Read();
            record.saveDateTimeInfo.EndOfWait(now, wait);
        }

        return playWaits;
    }

    public static void Write(SaveGetRewardDataTime coinsOffer, SaveChooseSuperCreaturesDateTime playWaits)
    {
        coinsOffer.saveDateTimeInfo.Write();
        Preferences.SetString(SuperCreatureRoomWindow.GET_COINS_SAVE_TIME_NAME, Json.Write(coinsOffer));
        foreach (var record in playWaits.saveSuperCreaturesDateTime)
        {
            record.saveDateTimeInfo.Write();
        }

        Preferences.SetString(SuperCreatureRoomWindow.CHOOSE_BUTTON_SAVE_TIME_NAME, Json.Write(playWaits));
    }

    private static T? ReadStored<T>(string key) where T : class
    {
        if (!Preferences.HasKey(key))
        {
            return null;
        }

        string text = Preferences.GetString(key);
        if (Json.TryRead<T>(text, out var record))
        {
            return record;
        }

        // A damaged timer costs at most a wait; the next save replaces it.
        Log.Warning($"The museum's timer under {key} does not read and counts as none: {text}");
        return null;
    }
}
