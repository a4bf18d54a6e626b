namespace QuenliRoads.Content;

/// <summary>Bobs and turns above its parent, as things do that wait to be picked up.</summary>
internal sealed class Hovering : Component
{
    private const float Height = 1.3f;
    private const float Bob = 0.15f;
    private const float DegreesPerSecond = 40;

    private float _turn;

    protected override void OnUpdate()
    {
        _turn = Maths.Wrap(_turn + DegreesPerSecond * Time.Delta, 360);
        Object.At(Vector3.Up * (Height + Bob * MathF.Sin(3 * _turn * Maths.DegreesToRadians)), Quaternion.Euler(0, _turn, 0));
    }
}
