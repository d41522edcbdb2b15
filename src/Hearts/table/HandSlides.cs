/// <summary>The latest position, rotation and scale slides a hand layout started on one card.</summary>
public sealed class HandSlides
{
    public HandSlide Move;
    public HandSlide Turn;
    public HandSlide Scale;
}
