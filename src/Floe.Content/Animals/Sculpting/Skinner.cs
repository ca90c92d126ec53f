/*
 * Turns the sculpt's shapes into one distance field, which then serves to place vertices, shade
 * them and tie them to bones. Make meshes that field once, and a single decimator thins the result
 * for one level after another. Dress finishes a level: it snaps the points back to the field,
 * weighs them, paints them, and adds the jaw and the trims to the same Hide. Shapes and jaw are
 * read at construction and the rest of the sculpt during Make, so the sculpt must be finished
 * first.
 */
namespace Floe.Content.Cast;

/// <summary>Makes a sculpt into skinned meshes: finds its skin, thins it out, paints it and ties it to the bones.</summary>
sealed class Skinner(Sculpt sculpt, float metres)
{
    /// <summary>
    /// Pull drops by a factor of e for each 0.03 of distance from the flesh: 1 on its surface, 0.37
    /// at 0.03 and 0.14 at 0.06.
    /// </summary>
    const float WeightFalloff = 0.03f;
    static readonly Colour Sole = Colour.Hex(0x3c3532);
    static readonly Colour Lip = Colour.Hex(0x2e2526);
    static readonly Colour Tongue = Colour.Hex(0xb4565e);

    /// <summary>The triangles of the skin, and the distance in body radii up to which each level is used.</summary>
    static readonly (int Triangles, float Reach)[] Levels = [(5400, 9), (2000, 24), (640, 220)];

    readonly Field field = new(sculpt.Shapes);
    /// <summary>
    /// A thinner stand for the jaw, from 35% to 90% of its length, against which SkinAt measures
    /// where the lips are. It needs a path of exactly two points; otherwise it is null and no lips
    /// are painted.
    /// </summary>
    readonly Taper? jaw = sculpt.Jaw is { Path: [var hinge, var tip], Radius: var radius }
        ? new Taper(Vector3.Lerp(hinge, tip, 0.35f), radius * 0.6f, Vector3.Lerp(hinge, tip, 0.9f), radius * 0.4f, 1.3f)
        : null;

    public MeshData[] Make(float bodyRadius)
    {
        // The decimator sees the plain coat with its dyes, without undercoat or shading, so only
        // dyed borders show up as differences of colour.
        var decimator = new Decimator(
            new SurfaceNet(field, (float)sculpt.Grain),
            point => Dyed(point, Colour.Hex(sculpt.Coat)).Colour.Rgb,
            ImportanceAt
        );
        return
        [
            .. Levels.Select(
                (level, index) =>
                    Dress(decimator.ReduceTo(level.Triangles), index) with
                    {
                        Reach = level.Reach * bodyRadius,
                    }
            ),
        ];
    }

    /// <summary>Trims alone, as a plain mesh around a point.</summary>
    public static MeshData Loose(IEnumerable<Trim> trims, Vector3 origin, float metres)
    {
        var hide = new Hide(metres);
        foreach (var trim in trims)
            hide.Add(trim, isCoarse: false);
        var mesh = hide.ToMesh([]);
        // The origin is in the sculpt's units and the positions are in metres, hence the scaling
        // before it is subtracted.
        return mesh with
        {
            Positions = [.. mesh.Positions.Select(point => point - origin * metres)],
            Skin = null,
            BindPoses = null,
        };
    }

    /// <summary>The face keeps its triangles, because it is what one looks at.</summary>
    float ImportanceAt(Vector3 point) =>
        1
        + 30
            * Scalar.SmoothStep(
                0.34f,
                0.2f,
                point.DistanceTo(sculpt.Head.Place(new(0, 0.03f, 0.14f))) / sculpt.Head.Scale
            );

    MeshData Dress((Vector3[] Points, int[] Indices) skin, int level)
    {
        // Thinning can move points off the skin, so they are snapped back before weights and
        // normals are taken from their positions.
        var points = Array.ConvertAll(skin.Points, point => field.Snap(point, steps: 1));
        var weights = Array.ConvertAll(points, WeightsAt);
        // Three passes for the finest level, then two, then one: neighbours lie farther apart in a
        // coarse mesh, so each pass spreads the weights farther.
        for (var pass = level; pass < 3; pass++)
            weights = Smoothed(weights, skin.Indices);

        var hide = new Hide(metres);
        hide.Add(points.Select((point, i) => SkinAt(point, Heaviest(weights[i]))), skin.Indices);
        if (sculpt.Jaw?.Mesh(isCoarse: level > 0) is var (vertices, indices))
            hide.Add(vertices.Select(vertex => JawAt(vertex.Point, vertex.Normal)), indices);
        foreach (var trim in sculpt.Trims.Where(trim => level == 0 || !trim.IsFine))
            hide.Add(trim, isCoarse: level > 0);
        return hide.ToMesh(sculpt.Joints);
    }

    HideVertex SkinAt(Vector3 point, BoneWeights weights)
    {
        var normal = field.NormalAt(point);
        var vertex = Painted(point, normal, weights);
        // Soles are skin near the ground that faces down and whose heaviest bone is Bone.Fore or
        // above, which keeps a low belly or tail out.
        if (point.Y < 0.02f && normal.Y < -0.8f && weights.A >= Bone.Fore)
            return vertex.Bare(Sole, 1);
        // Without a jaw the distance counts as 1, far beyond the 0.014 at which lip colour has
        // faded out.
        var toJaw = jaw?.DistanceTo(point) / sculpt.Head.Scale ?? 1;
        return vertex.Bare(Lip, Scalar.SmoothStep(0.014f, 0.002f, toJaw) * Scalar.SmoothStep(0.1f, 0.2f, Snout(point)));
    }

    /// <summary>What the muzzle hides of the jaw is the inside of the mouth.</summary>
    HideVertex JawAt(Vector3 point, Vector3 normal)
    {
        // Positive where the jaw lies inside the flesh of the head, negative where it is out in
        // the open.
        var depth = -field.At(point) / sculpt.Head.Scale;
        var isMouth = Scalar.SmoothStep(0.08f, 0.18f, Snout(point));
        // Only the stored occlusion is replaced; Painted has already mixed the computed one into
        // the colour. The tongue goes on last, so it covers the lip colour on surfaces that face
        // up.
        return (Painted(point, normal, BoneWeights.Rigid(Bone.Jaw)) with { Occlusion = 0.15f })
            .Bare(Lip, Scalar.SmoothStep(-0.007f, 0.002f, depth) * isMouth)
            .Bare(Tongue, Scalar.SmoothStep(0.55f, 0.95f, normal.Y) * Scalar.SmoothStep(0, 0.01f, depth));
    }

    float Snout(Vector3 point) => point.DistanceTo(sculpt.Joints[Bone.Head]) / sculpt.Head.Scale;

    HideVertex Painted(Vector3 point, Vector3 normal, BoneWeights weights)
    {
        var (occlusion, mottle) = (OcclusionAt(point, normal), Noise.At(point * 3.5f));
        // Undercoat shows more on skin that faces down, in folds, and in random patches that shift
        // the mix both ways around a noise value of 0.5.
        var beneath = Scalar.SmoothStep(0.35f, -0.9f, normal.Y) * 0.6f + occlusion * 0.45f + (mottle - 0.5f) * 0.4f;
        var coat = Colour.Hex(sculpt.Coat);
        var (colour, fur, marks) = Dyed(point, Colour.Lerp(coat, Colour.Hex(sculpt.Undercoat), beneath));
        // Measured in eye radii, with X folded over because the sculpt holds one eye only. The rim
        // fades out by 2.1 radii, while fur starts at 1.2 and is full at 4.
        var fromEye = point.WithX(MathF.Abs(point.X)).DistanceTo(sculpt.Eye.Centre) / sculpt.Eye.Radius;
        // Legs have four bones each, counted from Bone.Fore. The first of each four, with
        // remainder 0, is combed like the body.
        var isOnLeg = weights.A >= Bone.Fore && (weights.A - Bone.Fore) % 4 > 0;
        return new HideVertex(point, normal, colour, weights)
        {
            Occlusion = occlusion,
            Fur = fur * (float)sculpt.Fur * Scalar.SmoothStep(1.2f, 4, fromEye) * (1 + 0.5f * sculpt.Youth),
            Marks = marks,
            Gloss = (float)sculpt.Gloss,
            Combing = isOnLeg ? new(0, -1, -0.3f) : new(0, -0.5f, -0.9f),
            CoatPlace = Coats.PlaceOf(point, normal, Brightness(colour) / Brightness(coat)),
        }.Bare(Colour.Hex(sculpt.EyeRim), Scalar.SmoothStep(2.1f, 1, fromEye) * 0.95f);
    }

    static float Brightness(Colour colour) => colour.R + colour.G + colour.B;

    (Colour Colour, float Fur, float Marks) Dyed(Vector3 point, Colour colour)
    {
        // Dyes apply in list order, so a later one covers an earlier one. A null colour, fur or
        // marks blends a value with itself and leaves it as it was.
        var (fur, marks) = (1f, (float)sculpt.Marks);
        point.X = MathF.Abs(point.X);
        foreach (var dye in sculpt.Dyes)
        {
            var strength = dye.StrengthAt(point);
            colour = Colour.Lerp(colour, dye.Colour ?? colour, strength);
            fur = Scalar.Lerp(fur, dye.Fur ?? fur, strength);
            marks = Scalar.Lerp(marks, dye.Marks ?? marks, strength);
        }
        return (colour, fur, marks);
    }

    float OcclusionAt(Vector3 point, Vector3 normal)
    {
        var occlusion = 0f;
        for (var step = 1; step <= 5; step++)
        {
            // Probes go out to 0.014, 0.056, 0.126, 0.224 and 0.35. In the open the field is as
            // far away as the probe has gone and adds nothing; at half that distance it adds 0.15.
            var reach = 0.014f * step * step;
            occlusion += Scalar.Clamp01(1 - field.At(point + normal * reach) / reach) * 0.3f;
        }
        return Scalar.Clamp01(occlusion);
    }

    float[] WeightsAt(Vector3 point)
    {
        var (weights, right) = (new float[Bone.Count], point.WithX(MathF.Abs(point.X)));
        foreach (var shape in field.Shapes.Where(shape => !shape.IsHollow))
        {
            // The middle line must not be pulled to one side.
            var share = Bone.Mirror(shape.Bone) == shape.Bone ? 1 : Scalar.SmoothStep(0, 0.06f, right.X);
            var bone = point.X < 0 ? Bone.Mirror(shape.Bone) : shape.Bone;
            // The clamp stops pull from growing deeper than 0.12 inside a shape, and keeps distant
            // pulls from underflowing to zero. The largest pull per bone counts, so several shapes
            // on one bone do not add up.
            var pull = MathF.Exp(Math.Clamp(-shape.DistanceTo(right) / WeightFalloff, -40, 4)) * share;
            weights[bone] = MathF.Max(weights[bone], pull);
        }
        return Normalised(weights);
    }

    static float[][] Smoothed(float[][] weights, int[] indices)
    {
        // Sums start as copies and neighbours are read from the old weights, so the order of the
        // triangles does not affect the result.
        var sums = Array.ConvertAll(weights, own => own.ToArray());
        for (var corner = 0; corner < indices.Length; corner++)
        {
            // Each corner takes only the next corner of its triangle; for corner 5 that is 3. An
            // edge shared by two triangles runs once each way, so both its ends get each other.
            var (sum, neighbour) = (sums[indices[corner]], weights[indices[corner / 3 * 3 + (corner + 1) % 3]]);
            for (var bone = 0; bone < Bone.Count; bone++)
                sum[bone] += neighbour[bone];
        }
        return Array.ConvertAll(sums, Normalised);
    }

    static float[] Normalised(float[] weights)
    {
        var total = weights.Sum();
        return Array.ConvertAll(weights, weight => weight / total);
    }

    /// <summary>The fifth weight is taken off the four above it, so that no crease shows where they change places.</summary>
    static BoneWeights Heaviest(float[] weights)
    {
        // Sorted from heaviest down, so that A is the leading bone, on which the sole and leg
        // tests rely.
        var order = Enumerable.Range(0, Bone.Count).OrderByDescending(bone => weights[bone]).Take(5).ToArray();
        var four = new Vector4(weights[order[0]], weights[order[1]], weights[order[2]], weights[order[3]]);
        // Taking 99% rather than all keeps the sum above zero when five weights are equal: 0.2
        // each leaves 0.002 each, which normalises to 0.25.
        four -= new Vector4(weights[order[4]] * 0.99f);
        return new BoneWeights(
            (byte)order[0],
            (byte)order[1],
            (byte)order[2],
            (byte)order[3],
            four / Vector4.Sum(four)
        );
    }
}
