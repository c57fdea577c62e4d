// The dial: it spins freely, a slot is drawn, and it settles on that slot. Speeds are degrees a frame.
public sealed partial class Dailyreward
{
    private const float DegreesPerSlot = 45;
    private const float LastSlotAngle = 315;
    private const float FreeSpinSeconds = 5;
    private const float SpeedUpSeconds = 1.5f;
    private const float TopSpeed = 5;
    private const float CruisingSpeed = 3;
    private const float CrawlingSpeed = 0.6f;
    private const float Braking = 0.015f;
    private const float GlideSeconds = 2.5f;

    // The dial has arrived when it is at most this far before or past the middle of its slot.
    private const float ShortTolerance = 2;
    private const float LongTolerance = 5;

    public float Speed;

    private bool isRoate;
    private bool isRandom;
    private bool isGliding;
    private float timer;
    private int drawnSlot;

    private float Angle => drawnSlot * DegreesPerSlot;

    protected override void Update()
    {
        if (isRoate)
        {
            Spin();
        }
        else if (isRandom)
        {
            Settle();
        }
    }

    private void Spin()
    {
        timer += Clock.DeltaTime;
        Turn();
        Speed = float.Lerp(Speed, timer <= SpeedUpSeconds ? TopSpeed : CruisingSpeed, Clock.DeltaTime);
        if (timer > FreeSpinSeconds)
        {
            Extracting();
        }
    }

    private void Extracting()
    {
        drawnSlot = WeightedDraw.IndexOf([.. Slots.Select(slot => float.Parse(slot.weight))], Dice.Value);
        (isRoate, isRandom) = (false, true);

        // A slot that still lies ahead in this turn is glided to; for one behind, the dial brakes and goes round.
        isGliding = Angle >= Dial.Rotation && Angle != LastSlotAngle;
        if (isGliding)
        {
            Dial.RotateTo(Angle, GlideSeconds);
        }
    }

    private void Settle()
    {
        if (!isGliding)
        {
            Speed = float.Lerp(Speed, CrawlingSpeed, Braking);
            Turn();
        }

        var past = Dial.Rotation - Angle;
        if (past <= LongTolerance && past >= (isGliding ? -ShortTolerance : 0))
        {
            End();
        }
    }

    private void Turn()
    {
        var before = Dial.Rotation;
        Dial.Rotation = (before + Speed) % 360;
        if (SlotAt(before) != SlotAt(Dial.Rotation))
        {
            SoundManager.Play(SoundType.rolling);
        }

        int SlotAt(float angle) => (int)MathF.Round(angle / DegreesPerSlot) % Slots.Count;
    }
}
