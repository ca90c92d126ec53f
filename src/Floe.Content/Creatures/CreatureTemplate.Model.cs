/*
 * Puts the animated model into a creature's holder and hands its parts to the behaviours that
 * drive it. Wear works in stages: first what suits all kinds, then grounding and limbs for all but
 * fish, then varied looks, ragdoll and charge for those that are neither fish nor critter. The
 * idle, evasive and aggressive behaviours must already be set on the controller, since each is
 * given the model's animator.
 */
using Floe.Content.Bonding;
using Floe.Content.Cast;
using static Floe.Game.EnemyBehaviorController;

namespace Floe.Content.Creatures;

// Ties a creature's rules to its animated model.
static partial class CreatureTemplate
{
    static void Wear(EnemyBehaviorController creature, CreatureKind kind, Entity holder)
    {
        var model = AnimalModel.Build(kind.Species, Role.Wild, holder);
        var fight = creature.myAgressiveBehavior;
        creature.myAnimator = creature.myIdleBehavior.myAnimator = model.Animator;
        creature.myEvasiveBehavior.myAnimator = fight.myAnimator = model.Animator;
        (creature.animationBody, creature.myRenderer, creature.myLookIK) = (model.Root, model.View, model.Look);
        fight.pounceTargets = model.PounceTargets;
        model.AddSounds().myIdleBehavior = creature.myIdleBehavior;
        BondingParts.Fit(creature, kind.Species);
        if (kind.Type == EnemyType.fish)
            return;

        (creature.myGrounder, creature.myLimbIKScripts) = (model.Grounder, model.Limbs);
        if (kind.Type == EnemyType.critter)
            return;

        VaryLooks(creature, kind, model);
        fight.ragdollRigidbodies = Ragdoll(model.Bones, kind);
        // The roar in the animation starts the charge. Fish and critters have returned by now, so
        // Charges binds nothing for them.
        if (kind.Charges)
            model.Animator.Bind(AnimalEvents.Roar, fight.ChargePlayer);
    }

    static void VaryLooks(EnemyBehaviorController creature, CreatureKind kind, AnimalModel model)
    {
        var species = kind.Species;
        (creature.animalsSizeBones, creature.animalsBendableBones) = (model.SizeBones(), model.BendBones());
        // Other kinds keep the mesh they were built with.
        if (kind == Bestiary.PolarBear || model.Antlers is not null)
            creature.genderMeshes = [species.MeshOf(0, 0), species.MeshOf(0, 1)];
        (creature.antlerRenderer, creature.antlerMeshes) = (model.Antlers, species.AntlerMeshes);
        if (kind == Bestiary.PolarBear)
            creature.myMaterials = [.. Enumerable.Range(0, Coats.Count).Select(species.NewMaterial)];
    }
}
