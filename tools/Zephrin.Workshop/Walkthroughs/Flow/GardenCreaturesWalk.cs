namespace Zephrin.Workshop;

/// <summary>The garden's creatures, as a hint book: what each does when it is seen, bumped or tapped.</summary>
public static class GardenCreaturesWalk
{
    /// <summary>The gulls cross the Landing as the visit begins and are gone long before the tour ends.</summary>
    public static void TheGullsHaveGone(Player player, LakeGarden garden) =>
        player.Expect(() => !garden.Gulls.Exists(), "the gulls have flown on");

    /// <summary>Out on the west point no one has seen the duck yet, so it has not stirred.</summary>
    public static void TheWestDuckWaits(Player player, LakeGarden garden, Vector3 where) =>
        player.Expect(
            () => !garden.PointDuck.isRenderVisible && garden.PointDuck.Transform.Position == where,
            "the west point's duck, unseen, stands where it was put"
        );

    /// <summary>Once the hero has been to the west point, its duck has set off.</summary>
    public static void TheWestDuckHasStirred(Player player, LakeGarden garden, Vector3 where) =>
        player.Expect(() => garden.PointDuck.Transform.Position != where, "the west point's duck strolls once seen");

    /// <summary>On the Landing: the duck flaps and quacks at a tap, and the butterflies flutter over the flowers.</summary>
    public static void GreetTheLanding(Player player, LakeGarden garden)
    {
        var duck = garden.LandingDuck;
        var heard = player.Sounds.Count;
        player.Step("Tap the duck on the Landing: it flaps and quacks").Tap(duck).Frames(3);
        player.Expect(() => duck.m_animController.Current().Name.Contains("Flap"), "the duck flaps");
        player.Expect(() => player.Sounds.Skip(heard).Any(name => name.StartsWith("duck quack")), "the duck quacks");
        var butterfly = garden.Butterflies[0];
        var (from, to) = (butterfly.Transform.Position, 0f);
        player.Wait(2).Expect(() => butterfly.isRenderVisible && butterfly.mAnimWings.IsIn("Fly"), "its wings beat");
        to = Vector3.Distance(butterfly.Transform.Position, from);
        player.Expect(to > 0.5f, "a butterfly flutters over the flowers").Picture("The duck on the Landing");
    }

    /// <summary>On the Chime terrace: the fox shakes itself and stops, and a songbird on a post flutters and chirps.</summary>
    public static void GreetTheTerrace(Player player, LakeGarden garden)
    {
        var (fox, bird) = (garden.Fox, garden.Songbirds[0]);
        player.Step("Tap the fox on the terrace's lawn: it shakes itself").Tap(fox).Frames(3);
        player.Expect(() => fox.interruptAnimation && fox.m_animController.IsIn("Shake"), "the fox shakes and stops");
        var heard = player.Sounds.Count;
        player.Step("Tap the bird on the post: it flutters and chirps").Tap(bird).Frames(3);
        player.Expect(() => bird.m_animController.IsIn("Flutter"), "the bird flutters");
        player.Expect(() => player.Sounds.Skip(heard).Any(name => name.StartsWith("bird chirp")), "the bird chirps");
        player.Wait(1).Picture("The fox and the songbirds of the terrace");
    }

    /// <summary>While he sails, the manta rays come after the boat, faster and faster, and the nearer one catches it up.</summary>
    public static void MantasFollowTheBoat(Player player, LakeGarden garden, Action sail)
    {
        var (boat, mantas) = (garden.Boat, garden.Mantas);
        var closest = mantas.Select(_ => float.MaxValue).ToArray();
        var fastest = mantas.Select(_ => 0f).ToArray();
        var frame = player.RunFrame;
        player.RunFrame = app =>
        {
            frame(app);
            if (!boat.isPersoOnboard)
                return;
            for (var i = 0; i < mantas.Length; i++)
            {
                var apart = Vector3.Distance(
                    mantas[i].Transform.Position.WithY(0),
                    boat.m_parentForPerso.Position.WithY(0)
                );
                (closest[i], fastest[i]) = (MathF.Min(closest[i], apart), MathF.Max(fastest[i], mantas[i].Speed));
            }
        };
        sail();
        player.RunFrame = frame;
        player.Expect(
            fastest.All(speed => speed > 2.5f) && closest.Min() < 3,
            $"the mantas came after the boat: at most {string.Join(", ", fastest.Select(s => s.ToString("0.0")))} a second, as near as {closest.Min():0.0}"
        );
    }
}
