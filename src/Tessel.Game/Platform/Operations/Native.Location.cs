/*
 * Handles location requests and the photo library permission. StartLocation prepares the helper
 * and checks the service and the permission; GetMyLocation then leaves its callback in
 * NativeReceiver and asks the helper. Positions and failures both arrive through
 * NativeReceiver.OnReceivedMyLocation. Pausing is only a flag kept here, and the helper is not
 * told of it.
 */
using static VantorNative.JavaBridge;
using static VantorNative.NativePermission;

namespace VantorNative;

partial class Native
{
    /// <summary>
    /// Has the shape of a location message, with the result as the text "false" rather than a JSON
    /// boolean.
    /// </summary>
    private const string LocationFailure = "{ \"result\":\"false\" }";

    public enum StartLocationResult
    {
        SUCCESS,
        INIT_FAILED,
        DEVICE_CHECK_FAILED,
        PERMISSION_REQUEST_FAILED,
    }

    public static bool IsPauseLocation { get; private set; }

    private static JavaObject Location => Property.LocationHelperClass;

    public static void CheckAccessPhotoLibraryPermission(Action<bool>? callback) =>
        CheckPermission(WRITE_EXTERNAL_STORAGE, answer => callback?.Invoke(answer.Result));

    public static void HasPhotoLibraryPermission(Action<bool>? callback) => CheckAccessPhotoLibraryPermission(callback);

    public static bool IsLocationServiceEnabled() => Guarded(() => Location.Call<bool>("isProviderEnabled"), false);

    public static bool IsGrantedLocationPermission() =>
        Guarded(() => Location.Call<bool>("isGrantedPermission"), false);

    public static void EndLocation() => Guarded(() => Location.Call("end"));

    /// <summary>
    /// Returns true, the value just assigned.
    /// </summary>
    public static bool PauseLocation() => IsPauseLocation = true;

    public static bool ResumeLocation()
    {
        IsPauseLocation = false;
        return true;
    }

    /// <summary>True if it was granted already; either way the callback gets the answer.</summary>
    public static bool RequestLocationPermission(Action<PermissionResult>? callback, bool always = false)
    {
        // With the permission in place the callback runs before this method returns; otherwise it
        // waits in NativeReceiver for the platform's answer.
        if (IsGrantedLocationPermission())
        {
            callback?.Invoke(new PermissionResult(ACCESS_FINE_LOCATION, true));
            return true;
        }

        CheckPermission(ACCESS_FINE_LOCATION, callback);
        return false;
    }

    /// <summary>
    /// Stops at the first check that fails. The callback is used only on the permission path, so
    /// the other results must be read from the return value. Nothing resumes the start once the
    /// permission is granted: the caller has to call again. A pause is lifted only on success.
    /// </summary>
    public static StartLocationResult StartLocation(Action<PermissionResult>? callback, bool always = false)
    {
        if (!IsInitLocation() && !InitLocation())
        {
            return StartLocationResult.INIT_FAILED;
        }

        if (!IsLocationServiceEnabled())
        {
            return StartLocationResult.DEVICE_CHECK_FAILED;
        }

        if (!IsGrantedLocationPermission())
        {
            RequestLocationPermission(callback, always);
            return StartLocationResult.PERMISSION_REQUEST_FAILED;
        }

        IsPauseLocation = false;
        return StartLocationResult.SUCCESS;
    }

    public static void GetMyLocation(Action<string>? callback) => Locate(callback, !IsPauseLocation);

    /// <summary>
    /// Checks the service and the permission before asking, where GetMyLocation looks only at the
    /// pause flag.
    /// </summary>
    public static void GetMyLocationAndCheck(Action<string>? callback) =>
        Locate(callback, IsLocationServiceEnabled() && IsGrantedLocationPermission() && !IsPauseLocation);

    private static bool IsInitLocation() => Guarded(() => Location.Call<bool>("isInit"), false);

    private static bool InitLocation() => Guarded(() => Location.Call<bool>("init", Property.EngineActivity), false);

    private static void Locate(Action<string>? callback, bool mayAsk)
    {
        // The callback must be in place before the helper is asked, since the answer looks for it
        // there. It replaces one that is still waiting.
        NativeReceiver.I.OnReceivedMyLocationAction = callback;
        // When paused, mayAsk is false, the helper is not called and the callback gets
        // LocationFailure at once. A failed call ends the same way, so the requester is not left
        // waiting.
        if (!mayAsk || !Guarded(() => Location.Call("getMyLocation")))
        {
            NativeReceiver.I.OnReceivedMyLocation(LocationFailure);
        }
    }
}
