/*
 * Lists the platforms a device reports and the Android stores DeviceManager matches.
 */
namespace Quorvel.Kestrune.Device;

public enum Platforms { Editor, IOS, GooglePlay, Amazon, Huawei, Unknown }

public enum AndroidStores { GooglePlay, Amazon, Huawei }
