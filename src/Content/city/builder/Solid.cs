namespace Content.City;

/// <summary>An unseen box that things collide with.</summary>
public readonly record struct Solid(Vector3 Centre, Vector3 Size, Quaternion Rotation);
