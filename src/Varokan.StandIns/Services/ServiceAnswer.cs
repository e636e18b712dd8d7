namespace Varokan.StandIns.Services;

/// <summary>One local service's answer to a request; it runs on the HTTP client's worker.</summary>
public delegate HttpResponseMessage ServiceAnswer(ServiceRequest request);
