/*
 * Walks each gallery tour through all the gallery's languages and fails if any defect is found;
 * tours go by type name, so each is a test case of its own.
 */
using Veltrani.Tools;

namespace Veltrani.Tests.Tools;

public sealed class GalleryTests
{
    public static TheoryData<string> Tours => [.. Gallery.Tours.Select(tour => tour.GetType().Name)];

    [Theory]
    [MemberData(nameof(Tours))]
    public void Every_screen_draws_in_every_language_with_all_its_texts_fitting(string name)
    {
        var tour = Gallery.Tours.Single(candidate => candidate.GetType().Name == name);

        // Collected over all languages before the assertion, so one failure lists them all.
        var defects = Gallery.Languages.SelectMany(language => Gallery.Walk(tour, language, folder: null)).ToList();

        Assert.True(defects.Count == 0, string.Join('\n', defects));
    }
}
