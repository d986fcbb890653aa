namespace Zelvan.Game.Tests;

public class StadiumTests
{
    [Fact]
    public void AnyTwoClubsAndTheirKeepersCanBeToldApart()
    {
        var swapped = new List<string>();
        for (int homeCrest = 1; homeCrest <= Crests.Count + Crests.ComputerCount; homeCrest++)
        for (int awayCrest = 1; awayCrest <= Crests.Count + Crests.ComputerCount; awayCrest++)
        {
            var themes = Strip.ThemesFor(homeCrest, awayCrest);
            var (home, away, homeKeeper, awayKeeper) = Strip.ForMatch(themes.Home, themes.Away);
            Assert.False(Strip.Clash(home.Shirt, away.Shirt));
            // Nor do the visitors wear the hosts' two colours the other way round, as red and white against white and red.
            if (Alike(away.Shirt, home.Trim) && Alike(away.Trim, home.Shirt))
                swapped.Add($"{homeCrest} against {awayCrest}");
            foreach (var keeper in (Strip[])[homeKeeper, awayKeeper])
            foreach (var other in new[] { home, away, homeKeeper, awayKeeper }.Where(o => !ReferenceEquals(o, keeper)))
                Assert.True(
                    TeamColorResolver.ColorDistance(keeper.Shirt, other.Shirt) > TeamColorResolver.MinDistance,
                    $"A keeper is lost when {homeCrest} play {awayCrest}."
                );
        }
        Assert.True(swapped.Count == 0, string.Join("; ", swapped.Take(10)));

        static bool Alike(Color a, Color b) => TeamColorResolver.ColorDistance(a, b) < TeamColorResolver.MinDistance;
    }

    [Theory]
    [InlineData(55, 32)]
    [InlineData(-55, -32)]
    [InlineData(0, -32)]
    [InlineData(0, 32)]
    [InlineData(55, 0)]
    public void TheCameraKeepsADrivenBallInThePicture(float x, float z)
    {
        var (goal, picture) = (new Vector3(x, 0, z), new Rect(0, 0, 1280, 720));
        var (ball, camera) = (-goal, new CameraOperator());
        camera.CutTo(ball);
        for (int frame = 0; frame < 240; frame++)
        {
            var next = MathEx.MoveTowards(ball, goal, 1);
            camera.Follow(Driver.FrameSeconds, next, (next - ball) / Driver.FrameSeconds, isCloseUp: false);
            var (position, target, fieldOfView) = camera.Framing;
            var seen = new Lens(position, target - position, fieldOfView, picture).See(ball = next);
            Assert.True(picture.Inset(40).Contains(seen.At), $"The ball at {ball} is seen at {seen.At}.");
        }
    }
}
