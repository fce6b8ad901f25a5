using System.Numerics;

namespace Quillmoor.Game.Content.Driver;

/// <summary>Poses for the driver's joints.</summary>
public static class DriverPose
{
    /// <summary>Standing, arms hanging a little away from the body (the pose the model is built in).</summary>
    public static void Stand(DriverRig rig)
    {
        for (int i = 0; i < 2; i++)
        {
            float side = i == 0 ? 1f : -1f;
            rig.Shoulders[i].LocalEulerAngles = new Vector3(0f, 0f, side * 8f);
            rig.Elbows[i].LocalEulerAngles = Vector3.Zero;
            rig.Hips[i].LocalEulerAngles = Vector3.Zero;
            rig.Knees[i].LocalEulerAngles = Vector3.Zero;
        }
    }

    /// <summary>Height of the seat cushion above the model's origin once seated: just under the thighs.</summary>
    public const float SeatHeight = 0.87f;

    /// <summary>Seated at a wheel: thighs forward, shins down, hands forward at chest height.</summary>
    public static void Sit(DriverRig rig)
    {
        for (int i = 0; i < 2; i++)
        {
            float side = i == 0 ? 1f : -1f;
            rig.Hips[i].LocalEulerAngles = new Vector3(-88f, side * 4f, 0f);
            rig.Knees[i].LocalEulerAngles = new Vector3(85f, 0f, 0f);
            rig.Shoulders[i].LocalEulerAngles = new Vector3(-55f, side * -10f, side * 6f);
            rig.Elbows[i].LocalEulerAngles = new Vector3(-40f, 0f, 0f);
        }
    }
}
