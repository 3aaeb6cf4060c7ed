using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using System.Text;

namespace FinToFur.Game.Core.Extensions;

/// <summary>Spelling and parsing texts. The results end up in saves, so none depends on the machine's culture.</summary>
public static class TextExtensions
{
    private static CultureInfo Culture => CultureInfo.InvariantCulture;

    public static bool IsNullOrEmpty([NotNullWhen(false)] this string? str) => string.IsNullOrEmpty(str);

    /// <summary>"Chunk12Big" becomes "chunk_12_big". Stored keys and analytics names are made by this, so it must never change.</summary>
    public static string ToSnakeCase(this string str)
    {
        var snake = new StringBuilder();
        for (int i = 0; i < str.Length; i++)
        {
            if (i > 0 && (char.IsUpper(str[i]) || (char.IsDigit(str[i]) && !char.IsDigit(str[i - 1]))))
            {
                snake.Append('_');
            }

            snake.Append(char.ToLowerInvariant(str[i]));
        }

        return snake.ToString();
    }

    public static string ToPascalCase(this string str) => string.Concat(str
        .Split('_', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries)
        .Select(word => char.ToUpperInvariant(word[0]) + word[1..].ToLowerInvariant()));

    /// <summary>0 when the text is no whole number.</summary>
    public static int ToInt(this string? str) => int.TryParse(str, Culture, out int number) ? number : 0;

    /// <summary>0 when the text is no number.</summary>
    public static float ToFloat(this string? str) => float.TryParse(str, NumberStyles.Float, Culture, out float number) ? number : 0;

    /// <summary>A moment with its kind, as the digits that <see cref="ToDateTime"/> reads.</summary>
    public static string ToBinaryString(this DateTime dateTime) => dateTime.ToBinary().ToString(Culture);

    public static DateTime ToDateTime(this string str) => DateTime.FromBinary(long.Parse(str, Culture));

    /// <summary>The pieces between the separators that are whole numbers.</summary>
    public static List<int> TryGetNumbersByString(this string str, char separator, out bool isAllSuccess)
    {
        string[] pieces = str.Split(separator);
        List<int> numbers = [];
        foreach (string piece in pieces)
        {
            if (int.TryParse(piece, Culture, out int number))
            {
                numbers.Add(number);
            }
        }

        isAllSuccess = numbers.Count == pieces.Length;
        return numbers;
    }
}
