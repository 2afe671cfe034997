-> market

== market
<- stall
-> DONE

== stall
* Buy -> END
