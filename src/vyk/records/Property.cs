namespace Vyk;

/// <summary>The user properties that the backend knows. A member's name is the key that is sent.</summary>
public enum PropertyPreset
{
    name,
    avatar,
    facebookId,
    email,
    firebaseId,
    lang,
    userType,
    fcmToken,
    scene,
    deviceName,
    vykid,
    receiveData,
}

public sealed record Property(PropertyPreset name, object? value);
