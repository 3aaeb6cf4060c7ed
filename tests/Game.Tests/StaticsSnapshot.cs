using System.Runtime.CompilerServices;
using FinToFur.Content;

namespace FinToFur.Game.Tests;

/// <summary>Has the rules' static state remembered before any test can leave something in it.</summary>
internal static class StaticsSnapshot
{
    [ModuleInitializer]
    internal static void Take() => GameContent.Statics.Reset();
}
