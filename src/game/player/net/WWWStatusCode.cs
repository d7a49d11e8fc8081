/*
 * Names the HTTP statuses under their own numbers, so that WWWTransferJobImplAsync can cast an
 * HttpStatusCode straight to this enum. A member without a number is one more than the member
 * before it, so the order within a row must be kept.
 */
namespace WWWNet;

/// <summary>The HTTP/1.1 statuses, and one for a transfer that failed before any usable answer.</summary>
public enum WWWStatusCode
{
    /// <summary>
    /// Lies below 100, where no HTTP status can be.
    /// </summary>
    UnknownError = 16,

    Continue = 100, SwitchingProtocols,

    OK = 200, Created, Accepted, NonAuthoritativeInformation, NoContent, ResetContent, PartialContent,

    Ambiguous = 300, MultipleChoices = Ambiguous,
    Moved = 301, MovedPermanently = Moved,
    Found = 302, Redirect = Found,
    RedirectMethod = 303, SeeOther = RedirectMethod,
    /// <summary>
    /// These count on from SeeOther, which is 303, and so are 304, 305 and 306.
    /// </summary>
    NotModified, UseProxy, Unused,
    RedirectKeepVerb = 307, TemporaryRedirect = RedirectKeepVerb,

    BadRequest = 400, Unauthorized, PaymentRequired, Forbidden, NotFound, MethodNotAllowed, NotAcceptable,
    ProxyAuthenticationRequired, RequestTimeout, Conflict, Gone, LengthRequired, PreconditionFailed, RequestEntityTooLarge,
    RequestUriTooLong, UnsupportedMediaType, RequestedRangeNotSatisfiable, ExpectationFailed,
    UpgradeRequired = 426,

    InternalServerError = 500, NotImplemented, BadGateway, ServiceUnavailable, GatewayTimeout, HttpVersionNotSupported,
}
