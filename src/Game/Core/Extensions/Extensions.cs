using FinToFur.Game.Core.Timing;
using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using System.Text;

namespace FinToFur.Game.Core.Extensions;

/// <summary>Small stateless operations on lists, texts, numbers, vectors, transforms and scene objects.</summary>
public static class Extensions
{
    private const float FULL_TURN = 360;

    // Texts that are parsed end up in saves, so none depends on the machine's culture.
    private static CultureInfo Culture => CultureInfo.InvariantCulture;

    public static bool IsNullOrEmpty<T>([NotNullWhen(false)] this IReadOnlyCollection<T>? list) => list is null || list.Count == 0;

    /// <summary>Whether the first match is there; one that is null or destroyed counts as not found.</summary>
    public static bool Contains<T>(this List<T> list, Predicate<T> predicate)
    {
        int index = list.FindIndex(predicate);
        return index >= 0 && list[index] is not (null or EngineObject { IsDestroyed: true });
    }

    /// <summary>Removes one occurrence of each excluded element, and returns those that were there.</summary>
    public static List<T> RemoveSequence<T>(this List<T> list, IEnumerable<T> excluded) => [.. excluded.ToArray().Where(list.Remove)];

    /// <summary>Removes the first element that equals the last one. The list must not be empty.</summary>
    public static void RemoveLast<T>(this List<T> list) => list.Remove(list[^1]);

    public static void AddRange<T>(this ICollection<T> target, IEnumerable<T> source)
    {
        foreach (var element in source)
        {
            target.Add(element);
        }
    }

    /// <summary>Any element; the default value when there is none.</summary>
    public static T? RandomValue<T>(this IList<T> list, bool isNeedRemoveValue = false)
    {
        if (list.Count == 0)
        {
            return default;
        }

        var drawn = list[Chance.Range(0, list.Count)];
        if (isNeedRemoveValue)
        {
            list.Remove(drawn);
        }

        return drawn;
    }

    /// <summary>Up to <paramref name="count"/> draws: without repeats there are no more than the list holds.</summary>
    public static List<T> RandomValues<T>(this IList<T> list, int count, bool isRepeatAvailable) =>
        Draw(list, count, isRepeatAvailable, Chance.Rules);

    /// <summary>Up to <paramref name="count"/> entries; a key that is drawn again adds nothing.</summary>
    public static Dictionary<TKey, TValue> RandomValues<TKey, TValue>(
        this Dictionary<TKey, TValue> dictionary, int count, bool isRepeatAvailable) where TKey : notnull =>
        Draw(dictionary.Keys, count, isRepeatAvailable, FreshSource()).Distinct().ToDictionary(key => key, key => dictionary[key]);

    /// <summary>A new list with the same elements in random order.</summary>
    public static List<T> MixValues<T>(this IList<T> list) => list.RandomValues(list.Count, isRepeatAvailable: false);

    public static void Shuffle<T>(this IList<T> list)
    {
        var random = FreshSource();
        for (int last = list.Count - 1; last > 0; last--)
        {
            int other = random.Range(0, last + 1);
            (list[other], list[last]) = (list[last], list[other]);
        }
    }

    /// <summary>Three Euler angles.</summary>
    public static Vector3 RandomAngle() => new(Chance.Range(0, FULL_TURN), Chance.Range(0, FULL_TURN), Chance.Range(0, FULL_TURN));

    // It leaves the rules' stream alone, yet follows from the game's seed, so that a run can be repeated.
    private static RandomSource FreshSource() => new(Chance.Decoration.Range(0, int.MaxValue));

    private static List<T> Draw<T>(IEnumerable<T> source, int count, bool isRepeatAvailable, RandomSource random)
    {
        List<T> left = [.. source];
        List<T> drawn = [];
        while (drawn.Count < count && left.Count > 0)
        {
            drawn.Add(random.Pick(left));
            if (!isRepeatAvailable)
            {
                left.Remove(drawn[^1]);
            }
        }

        return drawn;
    }

    /// <summary>The object itself, or the one that a component sits on.</summary>
    public static SceneObject GetSceneObject(this EngineObject target) => target as SceneObject ?? ((Component)target).SceneObject;

    /// <summary>Layer 31 is the mask's sign bit, and never matches.</summary>
    public static bool IsInLayerMask(this SceneObject gameObject, LayerMask mask) => (mask.Bits & (1 << gameObject.Layer)) > 0;

    public static void DestroyGameObject(this Component? component)
    {
        if (component.Exists())
        {
            component.SceneObject.Destroy();
        }
    }

    /// <summary>Destroys the objects of all the components, last first, and empties the list.</summary>
    public static void DestroyAllFromScene<T>(this List<T>? list) where T : Component?
    {
        if (list is null)
        {
            return;
        }

        for (int i = list.Count - 1; i >= 0; i--)
        {
            list[i].DestroyGameObject();
        }

        list.Clear();
    }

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

    /// <summary>The nearest whole number; halves go to the even neighbour.</summary>
    public static int ToInt(this float value) => Maths.RoundToInt(value);

    public static bool IsEvenNumber(this int a) => int.IsEvenInteger(a);

    public static bool Approximately(this float a, float b) => Maths.Approximately(a, b);

    public static bool Approximately(this Vector2 a, Vector2 b) => a.X.Approximately(b.X) && a.Y.Approximately(b.Y);

    public static bool Approximately(this Vector3 a, Vector3 b) => a.Xy().Approximately(b.Xy()) && a.Z.Approximately(b.Z);

    public static Vector2 ToVector2(this Vector3 vector3) => vector3.Xy();

    /// <summary>Replaces the components for which a number is given.</summary>
    public static Vector3 SetValues(this Vector3 vector3, float x = float.NaN, float y = float.NaN, float z = float.NaN) =>
        new(NumberOr(x, vector3.X), NumberOr(y, vector3.Y), NumberOr(z, vector3.Z));

    /// <summary>Adds to the components for which a number is given.</summary>
    public static Vector3 AddValues(this Vector3 vector3, float x = float.NaN, float y = float.NaN, float z = float.NaN) =>
        vector3 + Vector3.Zero.SetValues(x, y, z);

    /// <summary>A positive angle turns +X towards +Z, which is the opposite way to a yaw.</summary>
    public static Vector3 RotatePointByYAxis(this Vector3 vector, float angleInRad)
    {
        var (sin, cos) = MathF.SinCos(angleInRad);
        return new(vector.X * cos - vector.Z * sin, vector.Y, vector.Z * cos + vector.X * sin);
    }

    /// <summary>The reciprocal of each component.</summary>
    public static Vector3 Invert(this Vector3 vec) => Vector3.One / vec;

    /// <summary>A screen position as fractions of the screen.</summary>
    public static Vector2 ScreenToPoint(this Vector2 data) => data / Screen.Size;

    private static float NumberOr(float value, float fallback) => float.IsNaN(value) ? fallback : value;

    /// <summary>Scales so that a pivot, given in the parent's space, stays where it is. The x axis gives the factor.</summary>
    public static void ScaleAround(this Transform target, Vector3 pivot, Vector3 newScale)
    {
        float factor = newScale.X / target.LocalScale.X;
        target.LocalScale = newScale;
        target.LocalPosition = pivot + (target.LocalPosition - pivot) * factor;
    }

    /// <summary>Tweens to a world position and, where given, to world Euler angles and a scale. The move calls back.</summary>
    public static void DoTransform(
        this Transform transform,
        Vector3 newPosition,
        Vector3? newRotation,
        Vector3? newScale,
        AnimationInfo info,
        object id,
        Action? callback = null)
    {
        info.Setup(transform.TweenPosition(newPosition, info.duration), id).WhenCompleted(callback);
        if (newRotation is { } eulerAngles)
        {
            info.Setup(transform.TweenRotation(eulerAngles, info.duration), id);
        }

        if (newScale is { } scale)
        {
            info.Setup(transform.TweenScale(scale, info.duration), id);
        }
    }
}
