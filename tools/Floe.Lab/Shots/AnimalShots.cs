/*
 * Lists pictures of animals as named shots, each with a function that builds its scene when
 * called. Group pictures place their animals by hand through Stand and set their own camera, while
 * Sheet lays any number out in a grid and calls back to fill each place. PoseSheet builds on
 * Sheet, timing each animation so that one picture catches them all at their chosen moments.
 */
namespace Floe.Lab;

/// <summary>The cast, the bear's ages and coats, and a sheet of poses for each body plan.</summary>
sealed class AnimalShots : IShotList
{
    /// <summary>Each state, and the moment of it that is shown.</summary>
    static readonly (string State, float Seconds)[] Poses =
    [
        ("Idle", 1),
        ("Walk", 1),
        ("Run", 1.1f),
        ("Jumping", 0.25f),
        ("Swimming", 1),
        ("Diving", 1),
        ("Sitting", 1),
        ("Lying", 1),
        ("Sleeping", 2),
        ("Eating", 1.4f),
        ("Digging", 1.1f),
        ("Dragging", 1),
        ("Fight Idle", 1),
        ("Attack", 0.4f),
        ("Roar", 0.8f),
        ("Singing", 1),
        ("Play Bow", 0.7f),
        ("Wrestle", 0.8f),
        ("Pounce", 0.2f),
        ("Clinging", 1),
        ("Death", 2),
    ];

    public IEnumerable<Shot> Shots =>
        [
            new("cast", () => Studio.Of(new(0, 4.4f, -12.5f), new(0, 0.7f, 0), Cast, finest: true)),
            new("cast-enlarged", () => Sheet(Animals.All.Count, (i, holder) => Enlarged(Animals.All[i], holder))),
            new("bear-ages", () => Studio.Of(new(0, 1.5f, -6.2f), new(0, 0.65f, 0), Ages, finest: true)),
            new("bear-coats", () =>
                Sheet(
                    Coats.Count,
                    (i, holder) => Enlarged(Animals.PolarBear, holder).View.Material = Animals.PolarBear.NewMaterial(i),
                    columns: 4
                )
            ),
            new("spirits", () => Studio.Of(new(1, 6, -33), new(0, 3.2f, 0), Giants, seconds: 0.9f, finest: true)),
            new("poses-quadruped", () => PoseSheet(Animals.PolarBear)),
            new("poses-hoofed", () => PoseSheet(Animals.Caribou)),
            new("poses-bird", () => PoseSheet(Animals.SnowyOwl)),
            new("poses-swimmer", () => PoseSheet(Animals.RingedSeal)),
            new("poses-hare", () => PoseSheet(Animals.ArcticHare)),
        ];

    static void Cast(Scene scene)
    {
        // Longest first, so the ranges below put the five longest in the back row, six in the
        // middle and the rest nearest the camera. They need at least eleven species, or the
        // slicing throws.
        var bySize = Animals.All.OrderByDescending(kind => kind.Adult.Length).ToArray();
        (Range Kinds, float Z, float Gap)[] rows = [(..5, 3.5f, 3), (5..11, 0, 1.6f), (11.., -2.6f, 0.85f)];
        // The index restarts in each row, and taking off half of the last index centres it: five
        // animals 3 apart stand from -6 to 6.
        foreach (var (kinds, z, gap) in rows)
        foreach (var (i, kind) in bySize[kinds].Index())
            AnimalModel
                .Build(kind, Role.Preview, Stand(scene, (i - (bySize[kinds].Length - 1) / 2f) * gap, z))
                .WalkOnTheSpot(0);
    }

    static void Giants(Scene scene)
    {
        // Taking 1.5 off centres indices 0 to 3, at -11.4, -3.8, 3.8 and 11.4.
        foreach (var spirit in Spirits.All)
            Spirits.Build(spirit, Stand(scene, (spirit.Index - 1.5f) * 7.6f, 0, 135));
        // Stands nearer the camera than the spirits, giving their size something to be judged by.
        AnimalModel.Build(Animals.PolarBear, Role.Preview, Stand(scene, 0, -6, 300));
    }

    static void Ages(Scene scene)
    {
        // The index is the age: each one stands 0.3 nearer the camera than the last and is turned
        // 25 degrees further.
        foreach (var (age, x) in new[] { -1.75f, 0.45f, 1.95f }.Index())
            AnimalModel
                .Build(Animals.PolarBear, Role.Preview, Stand(scene, x, -0.3f * age, 125 + 25 * age))
                .Dress(age, gender: 0);
    }

    static GameHost PoseSheet(Species kind)
    {
        // Must be no less than the longest time in Poses, 2 seconds, or that state's delay would
        // be negative.
        const float shutter = 2.1f;
        return Sheet(
            Poses.Length,
            (i, holder) =>
            {
                // Enlarged comes first because it sets the holder's scale, which the walking speed
                // below reads.
                var (model, (state, seconds)) = (Enlarged(kind, holder), Poses[i]);
                var speed = state switch
                {
                    "Walk" => kind.Speeds.Walk,
                    "Run" => kind.Speeds.Run,
                    _ => 0,
                };
                // Speed grows with the square root of the scale, so an animal enlarged four times
                // walks twice as fast. States other than Walk and Run stay at 0.
                model.WalkOnTheSpot(speed * MathF.Sqrt(holder.LocalScale.Y));
                // Starts late enough to be the given seconds in when the picture is taken: Attack,
                // at 0.4, starts after 1.7.
                model.Animator.After(shutter - seconds, () => model.Animator.Play(state));
            },
            columns: 6,
            shutter
        );
    }

    static GameHost Sheet(int count, Action<int, Entity> build, int columns = 6, float seconds = 0.1f)
    {
        // Rounds up, so 21 poses in 6 columns make 4 rows.
        var rows = (count + columns - 1) / columns;
        return Studio.Of(
            new Vector3(0, 3, -5) * columns,
            Vectors.Up * 0.1f,
            scene =>
            {
                // A narrow view from a distance that grows with the columns keeps perspective
                // slight across the grid.
                foreach (var camera in scene.Root.All<Camera>())
                    camera.FieldOfView = 18;
                for (var i = 0; i < count; i++)
                {
                    // The whole-number division gives the row, the first being furthest back. With
                    // 4 rows z runs from 6.6 to -6.6, and the column spacing from about 3.2 to
                    // 2.4, as further rows look narrower.
                    var z = ((rows - 1) / 2f - i / columns) * 4.4f;
                    build(i, Stand(scene, (i % columns - (columns - 1) / 2f) * (2.8f + z * 0.06f), z));
                }
            },
            seconds,
            finest: true
        );
    }

    /// <summary>Standing still, and scaled to about the size of a bear.</summary>
    static AnimalModel Enlarged(Species kind, Entity holder)
    {
        // The largest of the three measures decides, so tall or broad animals don't outgrow their
        // place: length 1 with eyes 1 high gives 2.3 / 1.4, about 1.64.
        holder.SetScale(
            2.3f / Math.Max(kind.Adult.Length, Math.Max(kind.Adult.Eye.Y * 1.4f, kind.Adult.HalfWidth * 3.5f))
        );
        var model = AnimalModel.Build(kind, Role.Preview, holder);
        model.WalkOnTheSpot(0);
        return model;
    }

    static Entity Stand(Scene scene, float x, float z, float yaw = 125)
    {
        var stand = scene.Root.Child("Stand", new Vector3(x, 0, z));
        stand.LocalEuler = new Vector3(0, yaw, 0);
        return stand;
    }
}
