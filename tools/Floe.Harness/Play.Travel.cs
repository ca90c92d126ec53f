namespace Floe.Harness;

// Getting about with a thumb on the joystick.
public sealed partial class Play
{
    const int Thumb = 1;
    const float FullPush = 80;

    GameHost? thumbIsDownIn;

    /// <summary>Pushes the joystick towards a direction in the world, and keeps it there. Takes no time itself.</summary>
    public void Steer(Vector3 direction, float push = 1)
    {
        var centre = Player.fullJoystick.Entity.Get<Widget>().ScreenBounds.Centre;
        if (thumbIsDownIn != Host)
            Host.Input.TouchDown(Thumb, centre);
        thumbIsDownIn = Host;
        var onScreen = Angles.Heading(Angles.YawOf(direction) - Sim.mainCamera.Entity.Yaw).XZ();
        Host.Input.TouchMove(Thumb, centre + onScreen * (push >= 1 ? FullPush : push * 40));
    }

    /// <summary>Pushes the stick hard to the side that an attack comes from, or back, as a dodge.</summary>
    public void Dodge(int direction)
    {
        var turn = direction switch
        {
            DodgeDirection.Left => -90,
            DodgeDirection.Right => 90,
            _ => 180,
        };
        Steer(Angles.Heading(Sim.mainCamera.Entity.Yaw + turn));
        Frames(3);
    }

    public void LetGo()
    {
        if (thumbIsDownIn == Host)
            Host.Input.TouchUp(Thumb);
        thumbIsDownIn = null;
        Frames(1);
    }

    public void WalkTo(Vector3 place, float within = 1.5f, float seconds = 60, bool run = false) =>
        GoTo(() => place, within, seconds, run);

    public void WalkTo(Entity target, float within = 1.5f, float seconds = 60, bool run = false) =>
        GoTo(() => target.Position, within, seconds, run);

    void GoTo(Func<Vector3> place, float within, float seconds, bool run)
    {
        RepeatUntil(
            () => (place() - Position).Flat().Length() <= within,
            () =>
            {
                Steer(place() - Position);
                if (run && !Player.isRunning && Sim.energyAmount > 0.2f && Scene.Clock.Frame % 20 == 0 && CanTap("Run"))
                    Tap("Run");
            },
            seconds,
            $"at {place()}, setting out from {Position}"
        );
        LetGo();
    }
}
