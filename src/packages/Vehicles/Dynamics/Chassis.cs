namespace Quillmoor.Platform.Vehicles;

/// <summary>
/// Planar single-track model of the truck: forward speed, sideways speed and yaw rate in the body frame,
/// moved by the drive, brakes, rolling resistance, drag and grip-limited tyre side forces. Tyre side force
/// follows the tyre's sideways slip speed over its rolling speed, so at a standstill nothing pushes and at
/// walking pace the truck turns as its geometry says.
/// </summary>
public sealed class Chassis
{
    private const float Gravity = 9.81f;
    private const int Substeps = 4;

    /// <summary>Rolling speed under which slip is measured against this speed, m/s.</summary>
    private const float SlipSpeedFloor = 1.5f;

    public float Mass = 8500f;
    public float YawInertia = 40000f;

    /// <summary>Centre of mass to front axle and to rear axle, m.</summary>
    public float A = 1.75f;
    public float B = 2.15f;

    public float Grip = 0.95f;
    public float CorneringStiffness = 8f;
    public float RollingResistance = 0.008f;
    public float DragArea = 5.5f;

    /// <summary>Share of rear side grip left with the handbrake pulled (the rear wheels lock).</summary>
    public float HandbrakeSideGrip = 0.35f;

    /// <summary>
    /// Extra grip of the twin-tyred drive axle over the steered one; it lets the front let go first, so the
    /// truck runs wide at the limit instead of spinning.
    /// </summary>
    public float RearGrip = 1.2f;

    /// <summary>Share of the rear axle's grip the drive may use.</summary>
    public float TractionShare = 0.85f;

    public float U;
    public float V;
    public float R;

    public float Wheelbase => A + B;

    /// <summary>
    /// One physics step. <paramref name="drive"/> acts at the rear axle along the body; <paramref name="brake"/>
    /// and <paramref name="handbrake"/> are forces against the motion; <paramref name="towed"/> is mass pulled
    /// at the hitch, which adds to the inertia, the rolling resistance and (braked trailer) the brakes.
    /// </summary>
    public void Step(float dt, float steer, float drive, float brake, float handbrake, float towed)
    {
        float h = dt / Substeps;
        float mLong = Mass + towed;
        float L = Wheelbase;
        float nf = Mass * Gravity * B / L;
        float nr = Mass * Gravity * A / L;
        float cf = CorneringStiffness * nf;
        float cr = CorneringStiffness * RearGrip * nr;
        float cos = MathF.Cos(steer), sin = MathF.Sin(steer);
        float traction = Grip * RearGrip * nr;
        // Traction control keeps the driven wheels short of spinning, so they keep most of their side grip.
        drive = Math.Clamp(drive, -TractionShare * traction, TractionShare * traction);
        float used = drive / traction;
        float rearSide = traction * MathF.Sqrt(MathF.Max(0f, 1f - 0.5f * used * used));
        if (handbrake > 0f) rearSide *= HandbrakeSideGrip;
        float resist = RollingResistance * mLong * Gravity;
        float stop = brake + handbrake;
        for (int i = 0; i < Substeps; i++)
        {
            float vfx = U * cos + (V + A * R) * sin;
            float vfy = -U * sin + (V + A * R) * cos;
            float ff = Math.Clamp(-cf * vfy / MathF.Max(MathF.Abs(vfx), SlipSpeedFloor), -Grip * nf, Grip * nf);
            float fr = Math.Clamp(-cr * (V - B * R) / MathF.Max(MathF.Abs(U), SlipSpeedFloor), -rearSide, rearSide);
            float fx = drive - ff * sin - 0.6f * DragArea * U * MathF.Abs(U);
            float u = U + (fx / mLong + V * R) * h;
            // Brakes and rolling resistance oppose the motion and hold a stopped truck, never reverse it.
            float slow = (stop + resist) / mLong * h;
            u = MathF.Abs(u) <= slow ? 0f : u - MathF.Sign(u) * slow;
            float v = V + ((ff * cos + fr) / Mass - U * R) * h;
            R += (A * ff * cos - B * fr) / YawInertia * h;
            U = u;
            V = v;
        }
        if (MathF.Abs(U) < 1e-4f && MathF.Abs(V) < 1e-4f && MathF.Abs(R) < 1e-5f) U = V = R = 0f;
    }

    /// <summary>Sets the axle layout from a wheelbase and the front axle's share of the weight.</summary>
    public void Layout(float wheelbase, float frontWeight)
    {
        float f = Math.Clamp(frontWeight, 0.05f, 0.95f);
        B = wheelbase * f;
        A = wheelbase - B;
    }

    /// <summary>Forward speed, km/h (negative when reversing).</summary>
    public float SpeedKmh => U * 3.6f;
}
