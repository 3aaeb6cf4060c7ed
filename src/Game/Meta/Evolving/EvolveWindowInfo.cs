using FinToFur.Game.Core.Evolution;
using FinToFur.Game.Ui.Windows;

namespace FinToFur.Game.Meta.Evolving;

/// <summary>The two stages that the evolve window stands between, and which choices it offers.</summary>
public sealed class EvolveWindowInfo : BaseWindowInfo
{
    public EvolutionState newEvolutionState;
    public EvolutionState completedEvolutionState;
    public bool isEvolveLaterWindow;
    public bool isNeedUnloadPreviewScene = true;
    public bool isNeedOnlyContinue;
    public bool isEvolutionForAd;
}
