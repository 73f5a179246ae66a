namespace Lumbrae.Game.Shell;

// Turns the wheel: a short run-up, then six or seven turns that slow down onto the drawn slot.
public sealed partial class SpinWheel
{
    // Speeds are in degrees per fixed step.
    private const float targetSpeed = 4.5f;
    private const float Acceleration = 0.25f;
    private const float randomDecreaseVal = 0.05f;

    public bool isSpeedingUp;
    public bool isSpeedingDown;
    public bool isStopping;

    /// <summary>Knocks the pointer aside as a slot passes under it.</summary>
    public Action flickPointer = null!;

    private float speed;

    /// <summary>The degrees still to turn while stopping; 0 until they have been worked out.</summary>
    private float distToSlot;
    private int currentTick;
    private int lastTick;

    public bool IsMoving => isSpeedingUp || isSpeedingDown || isStopping;

    protected override void OnFixedStep()
    {
        if (isSpeedingUp)
            SpeedUp();
        else if (isSpeedingDown)
            SpeedDown();
        else if (isStopping)
            CloseInOnSlot();

        if (speed != 0)
            Turn();
    }

    private void SpeedUp()
    {
        speed += Acceleration;
        if (speed >= targetSpeed)
            (isSpeedingUp, isStopping) = (false, true);
    }

    private void SpeedDown()
    {
        speed -= randomDecreaseVal;
        if (speed <= 10)
            (isSpeedingDown, isStopping, speed) = (false, true, 0);
    }

    private void CloseInOnSlot()
    {
        var angle = wheelParts.Rotation;
        if (distToSlot == 0)
            distToSlot = pickedAngle + (pickedAngle < angle ? 7 : 6) * 360 - angle;
        speed = distToSlot / 25;
        distToSlot -= speed;
        if (distToSlot >= 2)
            return;
        (speed, distToSlot, isStopping) = (0, 0, false);
        GiveReward();
    }

    private void Turn()
    {
        wheelParts.Rotation = (wheelParts.Rotation + speed) % 360;
        currentTick = (int)(wheelParts.Rotation / partAngle);
        if (currentTick == lastTick)
            return;
        lastTick = currentTick;
        Sfx.instance.playSfx(Sfx.instance.sfxSpinWheel);
        flickPointer();
    }
}
