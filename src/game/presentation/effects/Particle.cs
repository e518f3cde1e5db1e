/*
 * Runs one speck from its appearance to its return to the pool. OnCreate notes the authored life
 * and speed, OnAppear restores them for each new use, and OnUpdate counts the life down, moves the
 * speck and blends its colour.
 */
namespace Mossgate.Game;

/// <summary>A pooled speck that moves in whole pixels and changes colour over its life.</summary>
public sealed class Particle : Component
{
    /// <summary>Pixels per frame.</summary>
    public Vector2 Speed;
    public bool randomRangeXSpeed, randomRangeYSpeed;

    /// <summary>Seconds; with none it never expires.</summary>
    public float Life;
    public Color startingColor, finalColor;
    public SpriteRenderer? spriteRenderer;

    /// <summary>
    /// movementCounter carries the part of a pixel not yet moved from frame to frame.
    /// </summary>
    private Vector2 startingSpeed, movementCounter;
    private float startingLife;

    /// <summary>
    /// Saved because Life is counted down and Speed may be replaced by a random one; a reused speck
    /// needs the first values.
    /// </summary>
    protected override void OnCreate() =>
        (spriteRenderer, startingLife, startingSpeed) = (spriteRenderer ?? Get<SpriteRenderer>(), Life, Speed);

    protected override void OnAppear()
    {
        (Life, Speed, movementCounter, WorldPosition) = (startingLife, startingSpeed, Vector2.Zero, Vector2.Round(WorldPosition));
        // Draws from both sides of zero: an authored 2 gives something between -2 and 2.
        if (randomRangeXSpeed) Speed.X = Rng.Range(-Speed.X, Speed.X);
        if (randomRangeYSpeed) Speed.Y = Rng.Range(-Speed.Y, Speed.Y);
        spriteRenderer?.color = startingColor;
    }

    protected override void OnUpdate()
    {
        if (Time.CountDown(ref Life))
        {
            if (ObjectPoolManager.Me.Exists()) ObjectPoolManager.Me.ReturnObject(Object);
            return;
        }

        WorldPosition += new Vector2(Calc.TakeWholePixels(ref movementCounter.X, Speed.X),
            Calc.TakeWholePixels(ref movementCounter.Y, Speed.Y));
        // The share falls from 1 to 0, so the blend runs from startingColor to finalColor: with
        // 0.5 of 2 seconds left, a quarter of startingColor remains. The check avoids dividing by
        // zero.
        if (startingLife > 0) spriteRenderer?.color = Color.Lerp(finalColor, startingColor, Life / startingLife);
    }
}
