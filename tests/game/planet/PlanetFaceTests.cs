/*
 * Steps a planet face frame by frame and reads its mood from the sprite on its one renderer. The
 * first test records blinks over a long run and checks their lengths and the spans between them,
 * the second checks how a tap, a blink that falls due and switching the object off affect each
 * other.
 */
using BC.Veltrani.Galaxies;
using Veltrani.Tests.Engine;

namespace Veltrani.Tests.Planet;

public sealed class PlanetFaceTests : EngineTest
{
    private const float Frame = HeadlessHost.FrameSeconds;

    private readonly SpriteRenderer _eyes = new();

    [Fact]
    public void A_face_blinks_briefly_at_random_spans_between_the_least_and_the_most()
    {
        Face(minSpan: 1, maxSpan: 3);
        var blinks = new List<(double Start, double Length)>();
        double? shut = null;
        for (var frame = 1; frame <= 60 * 80; frame++)
        {
            Host.Step();
            var time = frame * (double)Frame;
            // The first shut frame sets the start, and later shut frames leave it alone. The first
            // frame with another face completes the record and clears it for the next blink.
            if (Mood == "face-blink")
                shut ??= time;
            else if (shut is { } start)
                (blinks, shut) = ([.. blinks, (start, time - start)], null);
        }

        // A span runs from the end of one blink to the start of the next: a blink at 2 s lasting
        // 0.15 s, followed by one at 4.15 s, gives 2 s.
        var spans = blinks.Zip(blinks.Skip(1), (before, after) => after.Start - (before.Start + before.Length)).ToList();
        Assert.InRange(blinks.Count, 18, 40);
        Assert.InRange(blinks[0].Start, 1 - Frame, 3 + Frame);
        Assert.All(blinks, blink => Assert.InRange(blink.Length, 0.15 - Frame, 0.15 + 2 * Frame));
        Assert.All(spans, span => Assert.InRange(span, 1 - 2 * Frame, 3 + 2 * Frame));
        Assert.True(spans.Max() - spans.Min() > 1, "The spans should differ.");
    }

    [Fact]
    public void A_tap_shows_the_clicked_face_for_its_time_and_a_blink_then_leaves_it_alone()
    {
        // Equal limits take the chance out, so the blink is due at exactly 0.1 s.
        var face = Face(minSpan: 0.1f, maxSpan: 0.1f);
        Host.Wait(0.05);
        face.OnClicked();

        // The tap came at 0.05 s. The checks fall 0.1, 0.18 and 0.22 s after it, so the clicked
        // face lasts about 0.2 s.
        Host.Wait(0.1);
        Assert.Equal("face-clicked", Mood); // the blink fell due at 0.1 s
        Host.Wait(0.08);
        Assert.Equal("face-clicked", Mood);
        Host.Wait(0.04);
        Assert.Equal("face-idle", Mood);

        // A second tap shows the face for its whole time again; one put away mid-tap comes back calm.
        face.OnClicked();
        Host.Wait(0.15);
        face.OnClicked();
        Host.Wait(0.15);
        // By now 0.3 s have passed since the first of these taps but only 0.15 s since the second,
        // which restarted the time.
        Assert.Equal("face-clicked", Mood);
        face.SceneObject.IsActive = false;
        face.SceneObject.IsActive = true;
        Assert.Equal("face-idle", Mood);
        Host.Wait(0.12);
        Assert.Equal("face-blink", Mood);
    }

    private string? Mood => Path.GetFileName(_eyes.Sprite?.Name);

    private PlanetFace Face(float minSpan, float maxSpan)
    {
        var planet = new SceneObject("Planet");
        planet.Add(_eyes);
        return planet.Add(new PlanetFace
        {
            _minSpanBetweenBlink = minSpan,
            _maxSpanBetweenBlink = maxSpan,
            _faceElements =
            [
                new PlanetFaceElement
                {
                    _renderers = [_eyes],
                    _idleState = Sprite.Load("planets/tide/face-idle"),
                    _blinkState = Sprite.Load("planets/tide/face-blink"),
                    _clickedState = Sprite.Load("planets/tide/face-clicked"),
                },
            ],
        });
    }
}
