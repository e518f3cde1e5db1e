namespace Mossgate.Game;

/// <summary>A solid that falls, and that other actors push along.</summary>
public sealed class PushBlock : Actor
{
    public float Gravity = 900;
    public float MaxFall = -240;

    protected override void OnUpdate()
    {
        UpdateGround();
        if (!onGround) Speed.Y = Calc.Approach(Speed.Y, MaxFall, Gravity * Time.Delta);
    }

    protected override void OnLateUpdate()
    {
        if (MoveV(Speed.Y * Time.Delta)) Speed.Y = 0;
    }
}
