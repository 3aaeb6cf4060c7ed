namespace FinToFur.Game.Ui.Endings;

/// <summary>An end-of-level window headed as a failure.</summary>
public class BaseLoseWindow : BaseEndLevelWindow
{
    private const string LEVEL_LOSED = "LEVEL FAILED";

    internal Text? loseText;

    protected override void Created()
    {
        base.Created();
        loseText?.Value = LEVEL_LOSED;
    }
}
