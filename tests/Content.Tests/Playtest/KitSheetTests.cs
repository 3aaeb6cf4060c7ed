/*
 * Builds the kit sheet in an empty game whose screen is as large as the sheet, then compares the
 * areas of its sections with the sheet and with one another. The areas are read only after the
 * game has run for a moment, so that the layout is in place.
 */
using FinToFur.Playtest.Gallery.Groups;
using FinToFur.Playtest.Games;

namespace FinToFur.Content.Tests.Playtest;

public sealed class KitSheetTests
{
    /// <summary>A widget, icon or tone added to the kit must push the sections below it down, not under them.</summary>
    [Fact]
    public void Every_section_of_the_kit_sheet_stays_on_the_sheet_and_clear_of_the_others()
    {
        using var game = new Headless(new() { IsEmpty = true, ScreenSize = KitSheet.Size });
        var sheet = KitSheet.Build(out _).Spawn();
        game.Run(0.5f);

        var sheetArea = new Rect(Vector2.Zero, KitSheet.Size);
        List<(string Heading, Rect Area)> sections = [];
        foreach (var child in sheet.Transform.Children)
        {
            // Only direct children with a linear layout count as sections; their first text serves
            // as the heading.
            if (child.SceneObject.Get<LinearLayout>() is not null)
            {
                sections.Add((child.SceneObject.GetInChildren<Text>()!.Value, ((RectTransform)child).WorldRect));
            }
        }

        // Keeps the loops below from passing on nothing, and has to change when a section is added
        // or removed.
        Assert.Equal(7, sections.Count);
        foreach (var (heading, area) in sections)
        {
            Assert.True(sheetArea.Intersect(area) == area, $"\"{heading}\" reaches off the sheet: {area}");
            foreach (var (otherHeading, otherArea) in sections)
            {
                var overlap = area.Intersect(otherArea);
                // Headings tell a section from itself, so they must differ. Sections that merely
                // touch share no area and pass.
                Assert.True(heading == otherHeading || overlap.Width * overlap.Height == 0, $"\"{heading}\" runs into \"{otherHeading}\"");
            }
        }
    }
}
