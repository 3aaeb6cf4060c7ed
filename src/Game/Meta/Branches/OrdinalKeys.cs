using System.Globalization;
using FinToFur.Game.Core.Publishing;

namespace FinToFur.Game.Meta.Branches;

/// <summary>The texts that count something: one each for the first three, and a format that takes any later number.</summary>
internal sealed record OrdinalKeys(string First, string Second, string Third, string Format)
{
    public string TextFor(int number) => BrondelController.GetLocalizedString(
        number switch { 1 => First, 2 => Second, 3 => Third, _ => Format }, number.ToString(CultureInfo.InvariantCulture));
}
