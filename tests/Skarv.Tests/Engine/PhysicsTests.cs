/*
 * Checks casts, sliding moves and trigger reports against geometry that can be worked out by hand,
 * or against a slow but simple reference. As a Rig, each test has its own running game. Queries
 * are called directly and need no step, whereas triggers report during Step. Walls are given by
 * centre, width, height and an optional turn in degrees.
 */
using static Skarv.Tests.Support.Arena;

namespace Skarv.Tests.Engine;

public sealed class PhysicsTests : Rig
{
    private static readonly LayerMask Walls = Layers.ObstaclesMask;

    [Fact]
    public void Casts_agree_with_creeping_along_the_way_among_turned_boxes_and_circles()
    {
        // The fixed seed makes a failure repeatable.
        var random = new Random(7);
        float Any(float min, float max) => random.Range(min, max);
        // Boxes and circles alternate, and every second box is left unturned. The circles sit off
        // their object's centre and the object is scaled, so the casts must apply the whole
        // transform.
        var colliders = Enumerable.Range(0, 90).Select<int, Collider>(i => i % 2 == 0
            ? Wall(Any(-12, 12), Any(-12, 12), Any(0.02f, 2), Any(0.02f, 2), i % 4 == 0 ? 0 : Any(0, 360))
            : SceneTree.Add(new SceneObject("Rock").At(Any(-12, 12), Any(-12, 12)).OnLayer(Layers.Obstacles).Scaled(2))
                .AddComponent(new CircleCollider { Radius = Any(0.05f, 0.4f), Offset = new(0.2f, 0) })).ToList();

        var hits = 0;
        for (var i = 0; i < 400; i++)
        {
            var (origin, radius) = (new Vector2(Any(-12, 12), Any(-12, 12)), Any(0, 0.5f));
            // Every third cast runs exactly along an axis, where a direction component is zero or
            // nearly so.
            var move = Vectors.FromAngle(i % 3 == 0 ? 90 * i : Any(0, 360)) * Any(0.1f, 5);
            // The reference: the distance from the circle's rim to the nearest collider after a
            // share of the move, negative when they overlap.
            float Gap(float share) => colliders.Min(collider => collider.DistanceTo(origin + move * share)) - radius;
            // Casts that begin in contact follow a rule of their own, which has its own test
            // below.
            if (Gap(0) <= 0)
                continue;

            var found = PhysicsWorld.CircleCast(origin, radius, move, Walls, out var hit);

            var free = found ? hit.Fraction : 1;
            // Samples 41 places from the start to the reported stop. None may be inside a
            // collider, so a cast cannot miss a hit or report it too late.
            Assert.All(Enumerable.Range(0, 41), step => Assert.True(Gap(free * step / 40) > -0.002f));
            if (!found)
                continue;
            hits++;
            // At the stop the circle must just touch, so a hit cannot be reported too early
            // either. The point has to lie on the outline, and 0.1 along the normal has to be 0.1
            // away from it, which needs an outward normal of length one.
            Assert.Equal(0, Gap(free), 0.002f);
            Assert.Equal(0, hit.Collider.DistanceTo(hit.Point), 0.002f);
            Assert.Equal(0.1f, hit.Collider.DistanceTo(hit.Point + hit.Normal * 0.1f), 0.005f);
        }

        // Guards the test itself: with hardly any hits or hardly any misses, the checks above
        // would prove little.
        Assert.InRange(hits, 80, 320);
    }

    [Fact]
    public void A_cast_fills_its_buffer_nearest_first_with_what_its_filter_lets_through()
    {
        BoxCollider[] walls = [Wall(5, 0, 1, 1), Wall(9, 0, 1, 1), Wall(3, 0, 1, 1), Wall(2, 0, 1, 1), Wall(1, 0, 1, 1)];
        // The wall at x = 2 becomes a trigger and the one at x = 1 leaves the mask. That leaves 3,
        // 5 and 9, given out of order, of which the two nearest fill the buffer.
        walls[3].IsTrigger = true;
        walls[4].SceneObject.Layer = Layers.NoCollisions;
        var hits = new CastHit[2];

        Assert.Equal(2, PhysicsWorld.CircleCast(Vector2.Zero, 0.25f, new Vector2(4, 0), 10, Walls, hits));
        Assert.Equal([walls[2], walls[0]], hits.Select(hit => hit.Collider));

        var withTriggers = new ContactFilter(Walls, UseTriggers: true);
        Assert.True(PhysicsWorld.Raycast(Vector2.Zero, Vector2.UnitX, 10, withTriggers, out var ray));
        // With triggers let in, the ray stops at the near face of the wall at 2, which is 2 - 0.5
        // = 1.5. The wall at 1 is still filtered out by its layer.
        AssertNear(new(1.5f, 0), ray.Point);
    }

    [Theory]
    [InlineData(-1, true)]
    [InlineData(1, false)]
    public void A_cast_that_starts_in_a_wall_hits_it_only_when_heading_deeper(float up, bool hits)
    {
        Wall(0, 0, 4, 1);

        // The wall's top is at 0.5 and the circle reaches down to 0.6 - 0.25 = 0.35, so it starts
        // 0.15 deep. Letting it move outwards keeps a stuck mover from being trapped.
        Assert.Equal(hits, PhysicsWorld.CircleCast(new(0, 0.6f), 0.25f, new Vector2(0.3f, up), Walls, out _));
    }

    [Fact]
    public void Queries_see_a_change_at_once_and_nothing_from_a_wrap_of_the_grid_away()
    {
        // Moving the parent instead of the wall shows that queries also notice a change further up
        // the tree.
        var (wall, carrier) = (Wall(0, 0, 1, 1), SceneTree.Add(new SceneObject("Carrier")));
        wall.SceneObject.SetParent(carrier);
        static bool Blocks(float x) => PhysicsWorld.Raycast(new(x, -5), Vector2.UnitY, 10, Walls, out _);

        foreach (var x in (float[])[0, 3, -7, 57])
        {
            carrier.At(x, 0);
            // The wall reaches 0.5 to each side, so a ray 1 away misses it. A ray 64 away must
            // miss too, even if the grid files both places under the same cell.
            Assert.Equal((true, false, false), (Blocks(x), Blocks(x + 1), Blocks(x - 64)));
        }

        wall.Size = new(3, 1);
        // A width of 3 around x = 57 reaches 58.5. The wall is then moved while disabled and must
        // turn up at its new place, not the old one.
        Assert.True(Blocks(58));
        wall.Enabled = false;
        carrier.At(0, 0);
        Assert.False(Blocks(0) || Blocks(57));
        wall.Enabled = true;
        Assert.True(Blocks(0));
    }

    [Theory]
    [InlineData(30)]
    [InlineData(120)]
    public void A_fast_mover_never_leaves_a_pen_of_thin_walls_with_sharp_corners(int fps)
    {
        // Three walls 2 away from the middle form a triangle with sides of about 6.93. At 8 long
        // they cross at the corners and leave no gap.
        foreach (var side in (float[])[0, 120, 240])
        {
            var middle = Vectors.FromAngle(side) * 2;
            Wall(middle.X, middle.Y, 0.02f, 8, side);
        }

        var position = Vector2.Zero;
        for (var frame = 0; frame < 3000; frame++)
        {
            // The integer division keeps a heading for 40 frames and then turns it by 67 degrees.
            // At 30 frames a second each move is 2 long, a hundred times the thickness of a wall.
            position = PhysicsWorld.MoveAndSlide(position, 0.3f, Vectors.FromAngle(frame / 40 * 67) * 60 / fps, Walls, out _);
            // The inner face is at 1.99, so a circle of radius 0.3 may come as far as 1.69.
            Assert.All((float[])[0, 120, 240], side => Assert.True(Vector2.Dot(position, Vectors.FromAngle(side)) < 1.7f));
        }
    }

    [Theory]
    [InlineData(-0.05f)]
    [InlineData(-0.002f)]
    public void A_mover_keeps_its_speed_along_a_wall_made_of_pieces(float into)
    {
        // The tops of the twelve boxes form one floor at y = -0.5, with seams on which a mover
        // could catch.
        for (var x = 0; x < 12; x++)
            Wall(x, -1, 1, 1);

        var position = new Vector2(0, -0.1f);
        for (var frame = 0; frame < 100; frame++)
            position = PhysicsWorld.MoveAndSlide(position, 0.5f, new(0.1f, into), Walls, out _);

        // The circle starts 0.1 deep and must be lifted to y = 0, while 100 moves of 0.1 still add
        // up to 10 along the floor.
        AssertNear(new(10, 0), position, 0.05f);
    }

    [Fact]
    public void A_trigger_reports_enter_stay_and_exit_but_not_during_a_pause()
    {
        var sensor = new Sensor();
        SceneTree.Add(new SceneObject("Zone").With(new BoxCollider { IsTrigger = true }, sensor));

        // Its bounds overlap the zone; its outline does not.
        var wall = Wall(1, 1, 3, 0.2f, -45);
        Step();
        // Now the outlines overlap: the two steps give enter and stay. The paused steps add
        // nothing, and deactivating the wall gives one exit, not one per step.
        wall.SceneObject.At(0.5f, 0.5f);
        Step(2);
        Clock.TimeScale = 0;
        Step(2);
        Clock.TimeScale = 1;
        wall.SceneObject.SetActive(false);
        Step(2);

        Assert.Equal(["enter", "stay", "exit"], sensor.Calls);
    }

    private sealed class Sensor : Component, ITriggerListener
    {
        public List<string> Calls { get; } = [];

        public void OnTriggerEnter(Collider other) => Calls.Add("enter");

        public void OnTriggerStay(Collider other) => Calls.Add("stay");

        public void OnTriggerExit(Collider other) => Calls.Add("exit");
    }
}
