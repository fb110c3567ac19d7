namespace Tavik.TweenAnimator;

// Readers and writers of one property of one target.
public delegate float FloatGetter();

public delegate Vector2 Vector2Getter();

public delegate Vector3 Vector3Getter();

public delegate Color ColorGetter();

public delegate void FloatSetter(float value);

public delegate void Vector2Setter(Vector2 value);

public delegate void Vector3Setter(Vector3 value);

public delegate void ColorSetter(Color value);
